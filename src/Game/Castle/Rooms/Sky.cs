using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Rooms;

/// <summary>The sky behind the castle. It keeps its size at every zoom, and its clouds drift by.</summary>
public sealed class Sky : Component
{
    private const int CloudCount = 12;

    // The camera may zoom after this has followed it, so the sky is a little larger than the screen.
    private const float Spare = 1.12f;

    // Clouds wrap round this far outside the screen.
    private static readonly Vector2 Margin = new(170, 110);
    private static readonly string[] CloudPictures = ["castle/cloud_1", "castle/cloud_2", "castle/cloud_3"];
    private static readonly Color Daylight = new(0, 196, 255);

    private readonly Camera camera;
    private readonly Sprite gradient;
    private readonly Sprite[] clouds = new Sprite[CloudCount];

    public Sky(Camera camera)
        : base(camera.AddChild("sky"))
    {
        this.camera = camera;
        camera.Background = Daylight;
        gradient = Host.AddSprite("castle/sky").Sorted(SortingOrders.Sky);
        for (var i = 0; i < CloudCount; i++)
        {
            clouds[i] = Host.AddSprite(CloudPictures[i % CloudPictures.Length])
                .Sorted(SortingOrders.Clouds)
                .Scaled(float.Lerp(0.4f, 1, Nearness(i)))
                .Tinted(Color.White, float.Lerp(0.55f, 0.95f, Nearness(i)));
        }

        FollowCamera();
    }

    public void FollowCamera()
    {
        var screen = Engine.Screen.Size;
        var cover = screen / gradient.Picture.Bounds.Size * Spare;
        Host.Scaled(1 / camera.Magnification);
        gradient.Scaled(MathF.Max(cover.X, cover.Y));

        var field = screen + 2 * Margin;
        for (var i = 0; i < CloudCount; i++)
        {
            // The golden ratio spreads any number of clouds evenly without showing a pattern.
            var home = new Vector2(i * 0.618f, (float)i / CloudCount) * field;
            var wind = new Vector2((float)Engine.Time * float.Lerp(3, 10, Nearness(i)), 0);
            var parallax = new Vector2(-camera.Position.X, camera.Position.Y) * float.Lerp(0.06f, 0.3f, Nearness(i));
            var laps = (home + wind + parallax) / field;

            // As a pose it is not snapped to whole pixels, which would make so slow a drift stutter.
            clouds[i].Pose = Pose.Rest with { Offset = (laps - Vector2.Round(laps)) * field };
        }
    }

    protected override void LateUpdate() => FollowCamera();

    private static float Nearness(int cloud) => Dice.Noise((ulong)cloud);
}
