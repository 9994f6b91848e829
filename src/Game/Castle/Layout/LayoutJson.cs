using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Game.Castle.Layout;

[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(CastleLayout))]
internal sealed partial class LayoutJson : JsonSerializerContext;
