/*
 * Lays one puff of fog over each tile it is given and later blows the puffs away in the order they
 * were laid. Cover adds to the list that Clear walks, so all covering must be done before Clear
 * starts; adding during the walk would make the enumeration throw. Each puff destroys itself when
 * its motion ends.
 */
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Rooms;

/// <summary>The cursed fog over one room: a puff on each tile, which blow away one by one.</summary>
public sealed class FogView(SceneObject parent, CastleLayout castle)
{
    private const float BlowAwaySeconds = 0.7f;
    private const float SecondsBetweenPuffs = 0.03f;
    private const float Wavelength = 9;

    private static readonly Motion Shimmer = Motion.Shimmer(4);

    private static readonly Motion BlowAway =
        new(BlowAwaySeconds, t => Pose.Rest.Moved(26 * t, -46 * Ease.Out(t)).Scaled(1 + 0.3f * t).Faded(1 - t));

    private static readonly ParticleEffect Glitter = new("castle/glint")
    {
        Count = 2,
        Life = (0.5f, 0.9f),
        Speed = (30, 70),
        Spread = 70,
        Size = (9, 16),
        Area = new(50, 24),
    };

    private readonly List<SceneObject> fogTiles = [];

    public void Cover(int column, int row)
    {
        // The noise must stay below 1 to keep the index in the list: with three pictures, 0.5
        // gives 1.5, cut to index 1.
        var picture = RoomPictures.Fog[(int)(Dice.Noise((ulong)(column * castle.height + row)) * RoomPictures.Fog.Count)];
        fogTiles.Add(parent.AddSprite(picture)
            .Named($"Fog ( {column}, {row} )")
            .At(TileGeometry.PositionOf(column, row))
            .Sorted(castle.BaseOrder(column, row) + CastleLayout.OrdersPerHalfTile / 2)
            .Animated(Shimmer.Shifted((2 * column + row) / Wavelength)));
    }

    /// <summary>
    /// Ends 0.03 seconds after the last puff sets off, while that puff is still blowing away.
    /// </summary>
    public IEnumerator<Wait> Clear()
    {
        foreach (var puff in fogTiles)
        {
            // The glitter hangs from the parent, because its glints can live 0.9 seconds and the
            // puff is destroyed after 0.7.
            parent.AddParticles(Glitter).At(puff.Position).Order = puff.Order + 1;
            puff.Animator.Play(BlowAway, then: puff.Destroy);
            yield return Wait.Seconds(SecondsBetweenPuffs);
        }
    }
}
