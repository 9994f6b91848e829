namespace Solvo.Platform.Drawing;

/// <summary>Adds drawn things to an object, in a space or inside a widget.</summary>
public static class Scenery
{
    extension(SceneObject parent)
    {
        public Sprite AddSprite(string key) => new(parent, parent.Engine.Assets.Art.Get(key));

        public Sprite AddSprite(Picture picture) => new(parent, picture);

        public Figure AddFigure(string key) => new(parent, key);

        public Particles AddParticles(ParticleEffect effect) => new(parent, effect);
    }
}
