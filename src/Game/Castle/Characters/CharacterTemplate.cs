namespace Solvo.Game.Castle.Characters;

/// <summary>How a story character looks, stands and flies.</summary>
/// <param name="Pace">Its unhurried flight, as a multiple of a creature's walk.</param>
/// <param name="TimesToClick">The gifts in a full bubble; 0 for one who gives none.</param>
/// <param name="TimerToRestoreBubble">Seconds until an emptied bubble returns.</param>
public sealed record CharacterTemplate(
    string Picture,
    bool FacesRight,
    float YOffsetFly,
    float Pace,
    float XOffset = 0,
    float YOffsetStand = 0,
    int TimesToClick = 0,
    float TimerToRestoreBubble = 0);
