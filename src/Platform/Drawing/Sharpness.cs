namespace Solvo.Platform.Drawing;

/// <summary>How much a picture's sharpness is worth at the moment.</summary>
internal enum Sharpness
{
    /// <summary>The scale is changing, so a sharp bake would be thrown away a frame later.</summary>
    Rough,

    /// <summary>A bake of another size may stand in while the sharp one is made.</summary>
    Soon,

    /// <summary>The frame is kept as a picture, and waits for sharp bakes.</summary>
    Now,
}
