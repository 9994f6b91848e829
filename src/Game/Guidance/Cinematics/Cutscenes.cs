using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Game.Guidance.Cinematics;

/// <summary>Where the cutscenes look and send the characters, and for how long. The content file explains each value.</summary>
public sealed record Cutscenes(
    CameraPace Camera,
    float CloseUp,
    float LessonZoom,
    float Linger,
    float Beat,
    float NextLesson,
    float Teleport,
    float SkyFade,
    Spot DidezazHides,
    Will OnStage,
    BalloonScene Balloon,
    CrystalScene Crystal,
    FurnitureScene Furniture,
    DoorScene Door,
    CageScene Cage,
    AfterDoorScene AfterDoor)
{
    public const string FileName = "story/cutscenes.json";

    public static Cutscenes Load(ContentFolder content)
    {
        var scenes = content.ReadJson(FileName, CutsceneJson.Default.Cutscenes);
        if (scenes.Camera is not { GlideSpeed: > 0, LongestGlide: > 0, MoveSeconds: > 0, CatchUp: > 0 and <= 1 })
            throw new ContentException(FileName, "camera", "a glide, a move and a follow must make headway");
        float[] zooms =
        [
            scenes.CloseUp, scenes.LessonZoom, scenes.Balloon.Zoom, scenes.Balloon.CourtZoom, scenes.Crystal.Zoom,
            scenes.Furniture.WorkshopZoom, scenes.Furniture.WorkZoom,
        ];
        if (zooms.Any(zoom => zoom <= 0))
            throw new ContentException(FileName, null, "a zoom must be above 0");
        if (scenes.Furniture.Generators.Count == 0)
            throw new ContentException(FileName, "furniture", "the mage needs a generator");
        return scenes;
    }

    /// <summary>The tiles on which the scenes stand their figures or aim the camera, for `check` to find them floor.</summary>
    public IEnumerable<Spot> FloorTiles() =>
    [
        Balloon.Landing, Balloon.Court, Balloon.WitchGivesWay, Balloon.Didezaz, Balloon.ToTheChair.Wizard,
        Balloon.ToTheChair.Witch, Balloon.Chair, Crystal.Speakers.Wizard, Crystal.Speakers.Witch, Furniture.MageView,
        Furniture.Speakers.Wizard, Furniture.Speakers.Witch, Furniture.MageWalk, Furniture.Bench, Door.View,
        Door.Speakers.Wizard, Door.Speakers.Witch, Cage.VaultDoor + Cage.ToTheVault,
    ];
}

/// <summary>The pace of the camera's moves.</summary>
public sealed record CameraPace(
    float GlideSpeed, float LongestGlide, float MoveSeconds, float CatchUp, float ShakeReach, float StompStep, int Passes);

/// <summary>How much a creature likes to work, carry, stroll and wait.</summary>
public sealed record Will(float Work = 0, float WorkFurniture = 0, float Roam = 0, float Wait = 0);

/// <summary>Where the wizard and the witch go.</summary>
public sealed record WizardAndWitch(Spot Wizard, Spot Witch);

/// <summary>The first lesson: the arrival by balloon, the curse, and the way to the first chair.</summary>
public sealed record BalloonScene(
    float Zoom,
    Spot Landing,
    float Alighting,
    Spot Departure,
    float Leaving,
    Spot Court,
    float CourtZoom,
    Spot WitchGivesWay,
    Spot Didezaz,
    WizardAndWitch ToTheChair,
    float Flight,
    Spot Chair);

/// <summary>The lesson of the first crystal.</summary>
public sealed record CrystalScene(Spot Tile, float Zoom, WizardAndWitch Speakers);

/// <summary>The lesson in which the first mage works at the generators.</summary>
public sealed record FurnitureScene(
    Spot MageView,
    WizardAndWitch Speakers,
    Spot MageWalk,
    Spot Workshop,
    float WorkshopZoom,
    Spot Bench,
    IReadOnlyList<Spot> Generators,
    float WorkZoom,
    float Unloading,
    Will AtWork);

/// <summary>The lesson at the first door, which leads to the first level.</summary>
public sealed record DoorScene(float Delay, Spot View, WizardAndWitch Speakers, float BeforeLine);

/// <summary>A cage opened in a room with a dialog, and in the kitchen the dragon's way to the vault.</summary>
/// <param name="Speakers">Steps from the cage.</param>
/// <param name="FreedWalk">A step from the cage.</param>
/// <param name="ToTheVault">A step from the vault's door.</param>
public sealed record CageScene(
    float Delay,
    WizardAndWitch Speakers,
    Spot FreedWalk,
    Spot VaultDoor,
    Spot ToTheVault,
    float DoorOpening,
    float LookAtTheVault,
    Will FreedWill,
    Will DragonWill);

/// <summary>A look round a room whose door has just opened.</summary>
/// <param name="ViewOffset">World units from the crystal.</param>
/// <param name="Speakers">Steps from the crystal.</param>
/// <param name="Didezaz">A step from the crystal.</param>
public sealed record AfterDoorScene(
    float Delay, Vector2 ViewOffset, WizardAndWitch Speakers, float Flight, Spot Didezaz);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(OffsetConverter)])]
[JsonSerializable(typeof(Cutscenes))]
internal sealed partial class CutsceneJson : JsonSerializerContext;
