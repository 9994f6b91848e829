namespace Solvo.Platform.Drawing;

/// <summary>One limb of a jointed figure. Its picture's pivot is the joint.</summary>
public sealed record FigurePart(string Name, Vector2 Joint, Picture Picture, bool StartsHidden);
