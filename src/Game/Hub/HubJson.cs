using System.Text.Json.Serialization;
using Solvo.Game.Hub.Purchases;
using Solvo.Game.Hub.Settings;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Hub;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(TimerTuning))]
[JsonSerializable(typeof(Product[]))]
[JsonSerializable(typeof(BonusCode[]))]
internal sealed partial class HubJson : JsonSerializerContext;
