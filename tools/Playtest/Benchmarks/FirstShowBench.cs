using Solvo.Game;
using Solvo.Game.Scenes;

namespace Solvo.Playtest.Benchmarks;

/// <summary>The frames in which a scene or a panel first shows. The worst of each is the stall that a player feels.</summary>
public static class FirstShowBench
{
    private static readonly string[][] Visits =
    [
        ["shop"], ["creatures tab"], ["items tab"], ["bank tab"], ["back", "quests"], ["campaign tab"], ["close", "creatures"],
        ["creatures panel/collection"], ["back", "play"],
    ];

    /// <param name="window">Draws through OpenGL into this window, or else on the CPU.</param>
    public static void Measure(Setup setup, GlWindow? window)
    {
        // The window's code is compiled ahead of time and this tool's is not, so the first round only warms it up.
        Tour(CastleBench.Full(setup), window, isTimed: false);
        Tour(CastleBench.Full(setup with { Content = new GameContent(setup.Content.Assets.Folder) }), window, isTimed: true);
    }

    private static void Tour(HeadlessGame game, GlWindow? window, bool isTimed)
    {
        game.Restart();
        using var meter = new FrameMeter(game, window);
        Action<string, Action> measure = isTimed ? (what, play) => meter.Measure(what, play) : (_, play) => play();
        measure("from the title into a full castle", () => game.EnterCastle());
        foreach (var buttons in Visits)
        {
            measure($"first show: {buttons[^1]}", () =>
            {
                Array.ForEach(buttons, button => game.Click(button));
                game.Run(1);
            });
        }

        measure("into a level, behind the curtain", () =>
        {
            game.Click("confirm/start");
            game.RunUntil(() => game.Scene == GameplayScene.Name, "the level");
        });
        measure("first show: the level", () => game.Run(4));
    }
}
