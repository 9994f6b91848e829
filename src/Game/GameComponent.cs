/*
 * Gives derived components short ways to the game's content, tables and save, all found through
 * the component search.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Data.Tables;

namespace Solvo.Game;

/// <summary>A component with the content and the save at hand.</summary>
public abstract class GameComponent(SceneObject host) : Component(host)
{
    protected GameContent Content => Game.Content;

    protected DataTables Tables => Game.Tables;

    protected GameData GameData => Find<GameData>();

    /// <summary>
    /// Read through GameData at each use, so a replaced saveData is seen at once.
    /// </summary>
    protected SaveData Save => GameData.saveData;

    protected IAnalytics Analytics => Engine.Devices.Analytics;

    private SolvoGame Game => field ??= Find<SolvoGame>();
}
