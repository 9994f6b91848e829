/*
 * Holds a level's pacing values, read from a JSON content file by source-generated serialization
 * and checked once at loading.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Game.Match3.Playfield;

/// <summary>The pace of a level. The content file explains each value.</summary>
public sealed record BoardTuning(
    float DecreaseRowWaitSeconds,
    float RefillWaitSeconds,
    float CrystalsMovementSpeed,
    float CrystalsAcceleration,
    float HintDelay,
    float BlinkDelay)
{
    public const string File = "tuning/match3.json";

    public static BoardTuning Load(ContentFolder content)
    {
        var tuning = content.ReadJson(File, BoardTuningJson.Default.BoardTuning);
        // Gliding caps each step by both values: with no acceleration the speed stays at 0, and
        // with no movement speed the eased limit is 0. The other four values go unchecked.
        if (tuning.CrystalsMovementSpeed <= 0 || tuning.CrystalsAcceleration <= 0)
            throw new ContentException(File, null, "pieces would never reach their cells");
        return tuning;
    }
}

[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web, ReadCommentHandling = JsonCommentHandling.Skip, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(BoardTuning))]
internal sealed partial class BoardTuningJson : JsonSerializerContext;
