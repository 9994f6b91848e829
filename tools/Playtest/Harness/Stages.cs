using Solvo.Game.Data.Saves;
using Solvo.Game.Scenes;

namespace Solvo.Playtest.Harness;

/// <summary>Ways into the game at its different stages.</summary>
public static class Stages
{
    /// <summary>Gets past the title screen, and waits for the curtain to open.</summary>
    public static HeadlessGame EnterCastle(this HeadlessGame game)
    {
        if (game.FindButton("start/ok") is { } ok)
            game.Click(ok);
        game.RunUntil(() => game.Scene == MainMenuScene.Name, "the castle");
        game.Run(2);
        return game;
    }

    /// <summary>Quits, edits the save on the disk, and launches again as far as the title screen.</summary>
    public static HeadlessGame WithSave(this HeadlessGame game, Action<SaveData> edit)
    {
        game.Engine.Quit();
        edit(game.Save);
        new SaveFile(game.Folder, game.Outside).Write(game.Save);
        game.Crash();
        return game;
    }

    /// <summary>A game in the castle with the tutorial behind it.</summary>
    public static HeadlessGame AfterTutorial(Setup? setup = null)
    {
        var given = setup ?? new Setup();
        return new HeadlessGame(given with
        {
            Prepare = save =>
            {
                save.tutorialStep = TutorialStep.Done;
                given.Prepare?.Invoke(save);
            },
        }).EnterCastle();
    }
}
