/*
 * Puts prompts on a canvas over the castle, steps the game once and compares the breaches that
 * PlacementAudit reports with the case's expectation. The cases vary place, width, number and
 * whether a prompt may wait.
 */
using Solvo.Playtest.Shots;

namespace Solvo.Tests.Playtest;

public sealed class PlacementAuditTests
{
    public static TheoryData<string, float, float, float, bool, string?> Cases => new()
    {
        // What, the prompt's place from the middle of the screen, its width, whether it may wait, and the breach told.
        { "a prompt alone in the middle", 0, -100, 100, false, null },
        { "one that must show, on the play button", 144, 424, 100, false, "the stuck covers the play" },
        { "one that may wait, on the play button", 144, 424, 100, true, null },
        { "one wider than the window", 0, -100, 600, false, "leaves" },
        { "two that must show, on each other", 0, -100, 100, false, "the stuck and the stuck overlap" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_audit_tells_every_breach_of_the_rule_of_placement(
        string what, float x, float y, float width, bool canWait, string? breach)
    {
        var game = Stages.AfterTutorial();
        var layer = new Canvas(game.Engine.Stage, what, order: 1000);
        // The case's text also sets the number of prompts: one that starts with "two" gets two at
        // the same place, so rewording it changes the test.
        for (var i = what.StartsWith("two", StringComparison.Ordinal) ? 2 : 1; i > 0; i--)
        {
            var stuck = new Widget(layer, "stuck").Sized(width, 40).At(x, y);
            _ = new Sheet(stuck, Color.White) { FillsParent = true };
            game.Engine.Clearance.AddPrompt(stuck, new(Rank: 1000, CanWait: canWait));
        }

        game.Step();
        var breaches = PlacementAudit.Breaches(game).ToList();

        // No expected breach means that the audit must report none at all; otherwise one match is
        // enough, and others may stand beside it.
        if (breach is null)
            Assert.Empty(breaches);
        else
            Assert.Contains(breaches, told => told.Contains(breach, StringComparison.Ordinal));
    }
}
