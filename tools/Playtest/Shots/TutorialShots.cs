/*
 * Plays the tutorial through a Journey, whose OnLook callback takes a picture when the guidance on
 * screen differs from all seen so far, then takes the help panel.
 */
using Solvo.Game.Guidance.Tutorial;
using Solvo.Playtest.Journeys;

namespace Solvo.Playtest.Shots;

/// <summary>Every prompt and speaker that a new player meets, in order, and the help panel.</summary>
public static class TutorialShots
{
    public static void Take(Album album)
    {
        var game = new HeadlessGame(album.Setup);
        var seen = new HashSet<string>();
        new Journey(game) { OnLook = Look }.PlayTutorial();
        game.Run(0.5f);
        album.Take(game, "help");

        void Look()
        {
            var tutorial = game.Find<TutorialManager>();
            var (top, bottom) = (tutorial.View.tutorialHintPanel, tutorial.View.tutorialHintPanelBottom);
            var speakers = game.Visible<Sprite>().Count(sprite => sprite.Name.StartsWith("portraits/", StringComparison.Ordinal));
            // Joins what tells two sights apart into one key. A change in any part, such as the
            // arrow's target, earns a new picture, and a sight that comes back doesn't.
            var sight = $"{game.Save.tutorialStep} {speakers} {game.Visible<Widget>().Any(widget => widget.Name == "rainbow")} "
                + $"{top.IsVisible} {top.Term} {bottom.Term} {tutorial.TutorialArrow.Target?.Name} "
                + $"{tutorial.Hand.Shown?.Target.IsInterface}";
            if (!seen.Add(sight))
                return;

            game.Run(0.45f);
            // The running count keeps names apart when one step gives several pictures.
            album.Take(game, $"{album.Count:00}-step{game.Save.tutorialStep}");
        }
    }
}
