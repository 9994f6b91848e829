/*
 * Holds the keys that may stand for a speaker in a story file. Story.Load compares a line's first
 * entry with All and refuses the file when it is not there.
 */
namespace Solvo.Game.Guidance.Stories;

/// <summary>The keys by which a story names who speaks.</summary>
public static class Speakers
{
    public const string Tamrel = "TAMREL";
    public const string Ostreva = "OSTREVA";
    public const string Didezaz = "DIDEZAZ";
    public const string Mage = "MAGE";
    public const string Dragon = "DRAGON";
    public const string Griffin = "GRIFFIN";
    public const string Centaur = "CENTAUR";
    public const string Seantaur = "SEANTAUR";

    /// <summary>
    /// A new key must be added here too, or Story.Load throws on it.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [Tamrel, Ostreva, Didezaz, Mage, Dragon, Griffin, Centaur, Seantaur];
}
