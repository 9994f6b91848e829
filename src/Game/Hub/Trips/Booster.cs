using Solvo.Game.Data;
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Trips;

/// <summary>A power-up that can be taken into a level.</summary>
/// <param name="ItemTag">The castle item that is collected for one.</param>
public sealed record Booster(RewardKind Kind, string PreferenceKey, int PackPrice, string ItemTag)
{
    public const int PackSize = 3;
    public const int FirstLevel = 107;

    public static IReadOnlyList<Booster> All { get; } =
    [
        new(RewardKind.PowerUpRow, PreferenceKeys.RowPowerUp, 100, "Castle_Match3_Scroll_H"),
        new(RewardKind.PowerUpArea, PreferenceKeys.BombPowerUp, 150, "Castle_Match3_Book"),
        new(RewardKind.PowerUpColumn, PreferenceKeys.ColumnPowerUp, 100, "Castle_Match3_Scroll_V"),
    ];

    public static Booster? OfItem(string tag) => All.FirstOrDefault(booster => booster.ItemTag == tag);
}
