using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

/// <summary>The swap that began the turn. It decides where an earned power-up appears, and which way it points.</summary>
public sealed record Swap(Dot Piece, Dot Partner, Cell Direction);
