namespace Solvo.Platform.Drawing;

/// <summary>
/// Holds murals that lie still under all else in a space, such as the ground of a world. Through OpenGL, once the zoom has
/// settled, they are painted once onto tiles of a texture of their own, which panning only moves: a card then draws a few
/// tiles rather than every mural laid over the next.
/// </summary>
/// <remarks>All that it holds is drawn at its own order, so nothing else can come between its pieces. What it holds
/// may change at any time, and the tiles are painted again when it does: a mural that is moved, shown or hidden, or one
/// that is added or taken away.</remarks>
public sealed class Backdrop(SceneObject parent, string name) : SceneObject(parent, name);
