namespace Solvo.Platform.Drawing;

/// <summary>Where and how an object is drawn, with all that its ancestors add.</summary>
/// <param name="Matrix">From the object's drawing coordinates to pixels.</param>
/// <param name="RestScale">Pixels to a unit if nothing were animated: the size worth baking at.</param>
/// <param name="IsPosed">It is in mid-animation, so it must not be snapped to whole pixels.</param>
internal readonly record struct Placement(
    Matrix3x2 Matrix, float RestScale, bool IsPosed, float Alpha, Color Tint, float Grey, float Highlight)
{
    public static Placement Root(Matrix3x2 matrix) => new(matrix, matrix.M11, false, 1, Color.White, 0, 0);

    public Placement Of(SceneObject child)
    {
        var pose = child.Pose;
        return new(
            child.ToParent(pose) * Matrix,
            RestScale * MathF.Max(MathF.Abs(child.Scale.X), MathF.Abs(child.Scale.Y)),
            IsPosed || pose.Offset != Vector2.Zero,
            Alpha * child.Alpha * pose.Alpha,
            Tint * child.Tint,
            MathF.Max(Grey, child.Grey),
            MathF.Max(Highlight, child.Highlight));
    }
}
