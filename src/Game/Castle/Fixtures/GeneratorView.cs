namespace Solvo.Game.Castle.Fixtures;

/// <summary>A generator and the box that lies ready on it.</summary>
public class GeneratorView : FixtureView
{
    public readonly SceneObject furnitureBox;

    public GeneratorView(SceneObject host, string picture, int extraOrder = 0)
        : base(host, picture, extraOrder)
    {
        furnitureBox = body.AddSprite($"{picture}-box").Animated(Motion.Squash);
        furnitureBox.AddParticles(Glints with { Count = 2, Area = new(36, 24) }).At(-4, 28);
    }
}
