/*
 * Photographs a first start, from the welcome to the castle scene's opening, then a second game
 * whose folder holds an unreadable save. That file is written before the game is built on the
 * folder.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Scenes;

namespace Solvo.Playtest.Shots;

/// <summary>The title screen and the way into the castle.</summary>
public static class StartShots
{
    public static void Take(Album album)
    {
        var game = new HeadlessGame(album.Setup);
        game.Run(1);
        album.Take(game, "welcome");
        game.Click("ok");
        game.RunUntil(() => game.Scene == MainMenuScene.Name, "the castle");
        game.Run(0.5f);
        album.Take(game, "curtain");

        var folder = new MemoryFolder();
        folder.Write(SaveFile.Name, "not a save"u8);
        game = new HeadlessGame(album.Setup with { Folder = folder });
        game.Run(1);
        album.Take(game, "damaged-save");
    }
}
