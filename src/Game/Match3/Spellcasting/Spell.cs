using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Spellcasting;

/// <summary>One of the five spells: its place on the bar, the level that unlocks it, and the gems that a pack costs.</summary>
/// <param name="Blast">The power-up whose pattern it hits, if it hits more than one cell.</param>
public sealed record Spell(int Number, int UnlockLevel, int Price, string? Blast = null)
{
    public const int PackSize = 3;

    public static Spell Shuffle { get; } = new(1, 114, 300);
    public static Spell Lightning { get; } = new(2, 109, 300);
    public static Spell DragonBreath { get; } = new(3, 110, 400, Tags.Row);
    public static Spell ShootingStar { get; } = new(4, 112, 400, Tags.Column);
    public static Spell Fireball { get; } = new(5, 117, 500, Tags.Area);

    public static IReadOnlyList<Spell> All { get; } = [Shuffle, Lightning, DragonBreath, ShootingStar, Fireball];

    public string NameTerm => $"spell0{Number}_name";

    public string DescriptionTerm => $"spell0{Number}_descr";

    public static Spell Numbered(int number) => All[number - 1];

    public bool IsUnlocked(SaveData save) => save.level >= UnlockLevel;

    /// <summary>The field of the save that counts this spell.</summary>
    public ref int Stock(SaveData save)
    {
        switch (Number)
        {
            case 1: return ref save.spell01;
            case 2: return ref save.spell02;
            case 3: return ref save.spell03;
            case 4: return ref save.spell04;
            default: return ref save.spell05;
        }
    }
}
