namespace Solvo.Platform;

/// <summary>A stream of random numbers that repeats exactly for a seed, on every machine.</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = Scramble(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)(max - min));

    /// <summary>A real number between the two bounds.</summary>
    public float Range(float min, float max) => min + (max - min) * Unit(Next());

    public bool Chance(float probability) => Unit(Next()) < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);

    /// <summary>A number in [0, 1) that depends on the key alone, for looks that need variety but no state.</summary>
    public static float Noise(ulong key) => Unit(Scramble(key * 0x9E3779B97F4A7C15 + 1));

    private static float Unit(ulong bits) => (bits >> 40) / (float)(1 << 24);

    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
