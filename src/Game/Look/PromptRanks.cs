namespace Solvo.Game.Look;

/// <summary>
/// Which prompt keeps its place when two would meet: the tutorial's arrow first, which is held to its button, then its
/// banners, then the answer to what the player just did, then what comes and goes on the edges, and last what floats over
/// the castle's things.
/// </summary>
public static class PromptRanks
{
    public const int Arrow = 100;
    public const int Banner = 90;
    public const int Answer = 60;
    public const int Badge = 40;
    public const int Label = 20;
    public const int Bubble = 10;

    /// <summary>The moves that a prompt tries, up and down by turns, in steps of this many units.</summary>
    public static Vector2[] UpAndDown(float step, int count) =>
        [.. Enumerable.Range(1, count).SelectMany(i => (Vector2[])[new(0, -step * i), new(0, step * i)])];

    public static Vector2[] Upwards(float step, int count) =>
        [.. Enumerable.Range(1, count).Select(i => new Vector2(0, -step * i))];

    extension<T>(T thing) where T : SceneObject
    {
        /// <summary>Lets the interface's rule of placement place it.</summary>
        public T AsPrompt(PromptRules rules)
        {
            thing.Engine.Clearance.AddPrompt(thing, rules);
            return thing;
        }

        /// <summary>Keeps every prompt off it, as off a button.</summary>
        public T KeptClear()
        {
            thing.Engine.Clearance.Keep(thing);
            return thing;
        }
    }
}
