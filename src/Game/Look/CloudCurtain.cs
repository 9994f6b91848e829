namespace Solvo.Game.Look;

/// <summary>The clouds that close over one scene and part on the next. They start closed; "isOpen" moves them.</summary>
public sealed class CloudCurtain : Widget
{
    public const string IsOpen = "isOpen";

    private const int Rows = 7;
    private const float Seconds = 0.75f;
    private const float CloudWidth = 620;

    private readonly List<(Image Cloud, int Side, float Lag)> clouds = [];
    private readonly Sheet mist;

    public CloudCurtain(SceneObject parent)
        : base(parent, "curtain")
    {
        FillsParent = true;
        mist = new Sheet(this, Color.Hex(0xe4f1ff)) { FillsParent = true };
        for (var i = 0; i < 2 * Rows; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var anchor = new Vector2(side * (0.2f + 0.1f * Dice.Noise((ulong)i)), (i + 0.5f) / (2 * Rows) * 1.1f - 0.55f);
            // Left out while they are baked, they would leave the first scene behind a flat sheet of mist.
            var cloud = this.AddImage("effects/curtain-cloud", CloudWidth, 340).At(anchor, 0, 0);
            cloud.IsAwaited = true;
            clouds.Add((cloud, side, 0.25f * Dice.Noise((ulong)(i + Rows * 2))));
        }

        Animator
            .State("opening", Seconds, Part)
            .State("closing", Seconds, t => Part(1 - t))
            .Parameter(IsOpen, "opening", "closing");
    }

    public void SetOpen(bool isOpen) => Animator.SetBool(IsOpen, isOpen);

    /// <summary>Closes at once, as a scene that is entered again finds it.</summary>
    public void Shut()
    {
        Animator.Reset();
        Part(0);
    }

    private void Part(float openness)
    {
        mist.Alpha = 1 - Ease.Between(openness, 0.05f, 0.4f);
        foreach (var (cloud, side, lag) in clouds)
        {
            cloud.IsShown = openness < 1;
            cloud.Position = new Vector2(side * CloudWidth * Ease.InOut(Ease.Between(openness, lag, 1)), 0);
        }
    }
}
