/*
 * Draws the cottage and holds the two parts that its owner drives. The smoke and the breathing run
 * from the start, while CreatureHouse, at each text of its timer, shows or hides the windows and
 * sets the bar.
 */
using Solvo.Game.Castle.Creatures;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>The cottage, which lights its windows and snores while creatures rest in it.</summary>
public sealed class CreatureHouseView : FixtureView
{
    private const string IsCreatureHouse = "isCreatureHouse";

    private static readonly ParticleEffect ChimneySmoke = new("effects/puff")
    {
        Count = 5,
        Loops = true,
        Life = (2.2f, 2.8f),
        Speed = (12, 16),
        Direction = 18,
        Spread = 24,
        Size = (8, 11),
        EndSize = 2.6f,
        Spin = 25,
        Tints = [Color.White.Faded(0.8f)],
    };

    public readonly Gauge hitPointBar;
    public readonly SceneObject creatureHouseWindows;

    public CreatureHouseView(SceneObject host)
        : base(host, "fixtures/creature-house")
    {
        Picture.Animator.State("breathe", new Motion(3.4f, t => Pose.Rest.Squashed(0.008f * Ease.Wave(t)), Loops: true))
            .Parameter(IsCreatureHouse, "breathe").SetBool(IsCreatureHouse, true);
        Picture.AddParticles(ChimneySmoke).At(32, 140);
        creatureHouseWindows = Picture.AddSprite("fixtures/creature-house-windows").Animated(Motion.FadeIn).Hidden();
        // The snores hang on the windows, so one switch governs both.
        creatureHouseWindows.AddParticles(CreatureEffects.Snores with { Direction = -25, Size = (10, 12) }).At(-40, 80);
        hitPointBar = AddGauge(160, Palette.Indigo, 100, "ui/sleep");
        // A gauge starts hidden, and CreatureHouse only sets its value and text, so without this
        // the bar would not appear.
        hitPointBar.Show();
    }
}
