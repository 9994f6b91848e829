namespace Solvo.Game.Castle.Items;

/// <summary>
/// Holds the items' objects. A long item shares its sorting order with the small ones in front of its far end,
/// and a tie goes to the later object, so the large items come first.
/// </summary>
public sealed class ItemLayers(Space space)
{
    private readonly SceneObject large = space.AddChild("large items");
    private readonly SceneObject small = space.AddChild("items");

    public SceneObject For(int sizeX, int sizeY) => sizeX * sizeY > 1 ? large : small;
}
