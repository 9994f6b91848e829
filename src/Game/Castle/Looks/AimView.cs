using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Looks;

/// <summary>
/// What a dragged item aims at, drawn over everything but the item itself: the tiles where it would land, green when it
/// would merge there, and, when it would join no group, dashed tiles beside them where its partners would have to stand.
/// </summary>
public sealed class AimView
{
    /// <summary>Over every item and fixed object, so that nothing in front hides where the held item will go.</summary>
    private const int Order = SortingOrders.Gauges - 2;

    private static readonly Motion Beckoning = Motion.Pulse(0.06f, 1.1f);

    private readonly SceneObject root;
    private readonly Sprite landing;
    private readonly List<Sprite> partners = [];

    public AimView(Space space)
    {
        root = space.AddChild("aim").Sorted(Order).Hidden();
        landing = root.AddSprite(space.Engine.Assets.Art.AimMark(1, 1, merges: false)).Animated(Motion.Pulse(0.04f, 0.9f));
    }

    /// <summary>The tile that the held item would land on, while one is dragged.</summary>
    public (int Column, int Row)? Landing { get; private set; }

    public bool Merges { get; private set; }

    public IReadOnlyList<(int Column, int Row)> Partners { get; private set; } = [];

    private ArtLibrary Art => root.Engine.Assets.Art;

    /// <param name="partnerTiles">The tiles where equal items would have to stand for the drop to merge, or none.</param>
    public void Show(int column, int row, int sizeX, int sizeY, bool merges, IReadOnlyList<(int Column, int Row)> partnerTiles)
    {
        (Landing, Merges, Partners) = ((column, row), merges, partnerTiles);
        root.Show();
        landing.Picture = Art.AimMark(sizeX, sizeY, merges);
        landing.Position = MiddleOf(column, row, sizeX, sizeY);
        for (var i = 0; i < Math.Max(partners.Count, partnerTiles.Count); i++)
        {
            if (i == partners.Count)
                partners.Add(root.AddSprite(Art.PartnerMark(sizeX, sizeY)).Animated(Beckoning));
            partners[i].IsShown = i < partnerTiles.Count;
            if (i >= partnerTiles.Count)
                continue;

            partners[i].Picture = Art.PartnerMark(sizeX, sizeY);
            partners[i].Position = MiddleOf(partnerTiles[i].Column, partnerTiles[i].Row, sizeX, sizeY);
        }
    }

    public void Hide()
    {
        (Landing, Merges, Partners) = (null, false, []);
        root.Hide();
    }

    private static Vector2 MiddleOf(int column, int row, int sizeX, int sizeY) =>
        TileGeometry.PositionOf(column + (sizeX - 1) / 2f, row + (sizeY - 1) / 2f);
}
