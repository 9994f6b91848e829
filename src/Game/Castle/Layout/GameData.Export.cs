using System.Text;
using Solvo.Game.Castle;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Data;

public sealed partial class GameData
{
    /// <summary>Exports the castle's items to the player's folder, ready to be copied over the first-layout table.</summary>
    public void SaveCSVMoveables()
    {
        if (TryFind<BoardCastle>() is not { IsSetUp: true } board)
            return;

        Engine.Devices.Folder.WriteAtomically(CastleCSVManager.FileName, Encoding.UTF8.GetBytes(CastleCSVManager.TableOf(board)));
        Log.LogInformation("The castle's layout was written to {File}", CastleCSVManager.FileName);
    }
}
