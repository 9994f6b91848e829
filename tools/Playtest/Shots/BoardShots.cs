/*
 * Draws the opening of each level and joins the results into sheets of up to 21, seven across and
 * three down. One small surface is reused for all the games, and its upper part is copied to the
 * sheet before the next game is drawn. Finished sheets go straight to Album.Add, so the checks for
 * placement and shrunken text in Album.Take are not run on them.
 */
using SkiaSharp;
using Solvo.Game.Look;
using Solvo.Playtest.Levels;

namespace Solvo.Playtest.Shots;

/// <summary>Contact sheets of every level's opening board, with its counter and goals.</summary>
public static class BoardShots
{
    private const int Columns = 7;
    private const int Rows = 3;
    private const int Width = 270;
    private const int ScreenHeight = 480;

    /// <summary>The spell bar is cut off, and the level's number takes its place.</summary>
    private const int Height = 416;

    public static void Take(Album album)
    {
        using var renderer = new Renderer();
        using var screen = SKSurface.Create(new SKImageInfo(Width, ScreenHeight));
        // The last chunk may be shorter; its sheet keeps the full size, with the remaining places
        // left undrawn.
        foreach (int[] numbers in album.Setup.Content.World.Numbers.Chunk(Columns * Rows))
        {
            using var sheet = SKSurface.Create(new SKImageInfo(Columns * Width, Rows * Height));
            foreach (var (index, number) in numbers.Index())
            {
                renderer.Draw(OpeningOf(album.Setup, number).Engine, screen.Canvas);
                using var board = screen.Snapshot(new SKRectI(0, 0, Width, Height));
                // Index 9 falls in column 2 and row 1, so its corner is at (540, 416).
                sheet.Canvas.DrawImage(board, index % Columns * Width, index / Columns * Height, SKSamplingOptions.Default);
            }

            using var image = sheet.Snapshot();
            using var png = image.Encode();
            album.Add($"{numbers[0]:000}-{numbers[^1]:000}", png.ToArray());
        }
    }

    private static HeadlessGame OpeningOf(Setup setup, int number)
    {
        var game = LevelStages.Shipped(setup with { Window = (Width, ScreenHeight) }, number);
        var bot = new LevelBot(game).Open();

        // A lesson would put most of the board in the shade.
        bot.Board.tutorialMove = null;
        game.Run(1);

        var caption = new Canvas(game.Engine.Stage, "caption", order: int.MaxValue);
        caption.AddLabel($"{number:000}", Lettering.Outlined(44), 200).At(Anchor.Bottom, 0, -152);
        return game;
    }
}
