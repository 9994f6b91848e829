/*
 * Shows a crystal's progress by laying a dark picture of the gem over a lit one. The dark one
 * thins as GateView reports points, and ActiveCrystalFX removes it. Charge and Fire are two halves
 * of one show: Charge lifts the gem to the creatures' order and brightens it over a second. Fire
 * starts from that full brightness, so it belongs after Charge has run out, and it puts the order
 * back.
 */
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A crystal floating over its pedestal: dark, charging, firing or lit.</summary>
public sealed class CrystalView : GateView
{
    /// <summary>The name of the part that floats over the pedestal.</summary>
    public const string Gem = "gem";

    private const float HeartHeight = 62;
    private const float Glare = 0.55f;
    private const float ChargedGleam = 0.6f;

    private static readonly Color Magic = Palette.Blue.Lit(0.55f);

    private static readonly ParticleEffect Shower = new("effects/spark")
    {
        Count = 44,
        Life = (0.6f, 1.1f),
        Speed = (140, 460),
        Drag = 2.6f,
        Size = (14, 32),
        Spin = 240,
        Tints = [Color.White, Magic, Palette.Pink.Lit()],
    };

    private static readonly Motion Gathering = new(1, t => Pose.Rest.Scaled(1 - 0.85f * Ease.In(t)).Turned(200 * t).Faded(t * 3));
    private static readonly Motion Trembling = new(1, t => Pose.Rest.Moved(2.2f * t * Ease.Wave(t * 11), -8 * Ease.InOut(t)));
    /// <summary>
    /// The opacity, 2 * (1 - t), stays at 1 or more until half time, 0.45 seconds, and only then
    /// falls to 0.
    /// </summary>
    private static readonly Motion Spreading = new(0.9f, t => Pose.Rest.Scaled(Ease.Out(t)).Faded(2 * (1 - t)));

    private readonly SceneObject crystalFX;
    private readonly SceneObject gem;
    private readonly Sprite darkCrystal;

    public CrystalView(SceneObject host)
        : base(host, "fixtures/crystal-pedestal", 0, 96, Palette.Blue, "ui/mana", "Activate")
    {
        crystalFX = body.AddChild("glow").Hidden();
        crystalFX.AddSprite("fixtures/crystal-glow").Animated(Shimmering);
        crystalFX.AddParticles(Glints with { Area = new(64, 70), Tints = [Color.White, Magic] }).At(0, HeartHeight);
        // The pedestal stands among its neighbours, but the gem floats over them, so that nothing before it hides what it is.
        gem = body.AddChild(Gem).Sorted(HoveringOrder).Animated(Motion.Bob(2.5f, 3).Shifted(host.Engine.EffectDice.Range(0f, 1)));
        gem.AddSprite("fixtures/crystal-lit");
        darkCrystal = gem.AddSprite("fixtures/crystal-dark");
    }

    public void Charge()
    {
        // In front of its own light, which would wash it out.
        gem.Order = SortingOrders.Creatures;
        gem.Animator.Play(Trembling);
        host.StartRoutine(Tween.Over(1, t => gem.Highlight = Glare * Ease.In(t)));
        Flash(Gathering, HeartHeight).AddImage("hub/rays", 340).Highlight = 0.8f;
    }

    public void Fire()
    {
        host.StartRoutine(CoolDown());
        Burst(Shower, HeartHeight);
        Flash(Spreading, HeartHeight).AddImage("effects/glow", 300).Tinted(Magic);
        // At height 0 and flattened like the tiles, the ring runs along the floor instead of
        // standing up round the gem.
        var wave = Flash(Spreading, 0);
        wave.Scale = new Vector2(1, TileGeometry.Flattening);
        wave.AddImage("match3/shock-ring", 560).Highlight = 0.75f;
    }

    /// <summary>Lights the crystal for good.</summary>
    public void ActiveCrystalFX(bool atOnce)
    {
        crystalFX.Show();
        if (atOnce)
            darkCrystal.Destroy();
        else
            darkCrystal.Animator.Play(Motion.FadeOut, then: darkCrystal.Destroy);
    }

    /// <summary>
    /// With 30 of 40 points the share is 0.75 and the dark picture keeps 0.55 of its opacity. Even
    /// at the full price 0.4 remains, so the gem is fully lit only through ActiveCrystalFX.
    /// </summary>
    protected override void ShowCharge(float share) => darkCrystal.Alpha = 1 - ChargedGleam * share;

    private IEnumerator<Wait> CoolDown()
    {
        // The gem goes back to its hovering order only when its glare has faded, so it does not
        // drop behind things while still bright.
        yield return Wait.For(Tween.Over(1, t => gem.Highlight = Glare * (1 - Ease.In(t))));
        gem.Order = HoveringOrder;
    }

    private int HoveringOrder => (host.Order ?? 0) + SortingOrders.Hovering;

    private SceneObject Flash(Motion motion, float height)
    {
        // One order below the creatures puts the flash just behind the gem that Charge has raised.
        var flash = host.Parent!.AddChild("flash").At(host.Position + new Vector2(0, height)).Sorted(SortingOrders.Creatures - 1);
        flash.Animator.Play(motion, then: flash.Destroy);
        return flash;
    }
}
