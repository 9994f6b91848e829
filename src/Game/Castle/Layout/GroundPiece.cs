namespace Solvo.Game.Castle.Layout;

/// <summary>An island or a bridge: its picture, and where in the world its pivot lies.</summary>
public sealed record GroundPiece(string picture, float x, float y);
