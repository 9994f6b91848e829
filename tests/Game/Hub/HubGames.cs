/*
 * Starts, restarts and inspects headless games for the hub tests: Launch gives one past the
 * tutorial, Relaunch restarts it and enters the castle again, and OnDisk loads what was really
 * written, not the live Save.
 */
using Solvo.Game;
using Solvo.Game.Data.Saves;

namespace Solvo.Tests.Game.Hub;

internal static class HubGames
{
    /// <summary>A game in the castle, after the tutorial.</summary>
    public static HeadlessGame Launch(Action<SaveData>? edit = null, GameContent? content = null) =>
        Stages.AfterTutorial(new Setup { Prepare = edit, Content = content ?? Setup.ShippedContent });

    public static void Relaunch(this HeadlessGame game, TimeSpan away = default)
    {
        game.Restart(away);
        game.EnterCastle();
    }

    public static SaveData OnDisk(this HeadlessGame game) => new SaveFile(game.Folder, game.Outside).Load().Save!;
}
