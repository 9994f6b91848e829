using System.Text.Json;
using System.Text.Json.Serialization;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Families;

namespace Solvo.Game.Castle;

[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(FamilyLists))]
[JsonSerializable(typeof(CastleTuning))]
[JsonSerializable(typeof(CreatureTuning))]
internal sealed partial class CastleJson : JsonSerializerContext;
