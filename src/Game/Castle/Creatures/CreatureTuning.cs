using Solvo.Game.Castle.Characters;

namespace Solvo.Game.Castle.Creatures;

/// <summary>How the castle's creatures and story characters get about.</summary>
/// <param name="MovementSpeed">Units a second of a creature with somewhere to go.</param>
/// <param name="Templates">By creature type.</param>
/// <param name="Characters">By the character's tag.</param>
public sealed record CreatureTuning(
    float MovementSpeed,
    IReadOnlyDictionary<string, CreatureTemplate> Templates,
    IReadOnlyDictionary<string, CharacterTemplate> Characters)
{
    public const string FileName = "castle/creatures.json";

    public static CreatureTuning Load(ContentFolder content)
    {
        var tuning = content.ReadJson(FileName, CastleJson.Default.CreatureTuning);
        if (tuning.MovementSpeed <= 0)
            throw new ContentException(FileName, "movementSpeed", "must be above 0");
        if (NPCInCastle.Tags.FirstOrDefault(tag => !tuning.Characters.ContainsKey(tag)) is { } missing)
            throw new ContentException(FileName, "characters", $"{missing} is missing");
        return tuning;
    }
}
