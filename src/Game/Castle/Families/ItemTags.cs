namespace Solvo.Game.Castle.Families;

/// <summary>The tags that the rules know by name.</summary>
public static class ItemTags
{
    public const string SuperEgg = "Super_Egg";
    public const string LuckyEgg = "Random_Egg";
    public const string Basket = "Basket_Eggs";
    public const string RareBasket = "Basket_Eggs2";
    public const string FirstChair = "Castle_Chair_01";
    public const string FirstChest = "Castle_Chest_01";
    public const string FirstMage = "Mage01_01";
    public const string FirstCage = "Prison_Yellow";
    public const string CursedEssence = "Essence_Dark_01";
    public const string GarbageBox = "Garbage_Box_01";

    // These two only mark the special eggs as mergeable, and never become items.
    public const string ManyCreatures = "Many_Creatures";
    public const string RandomCreature = "Random_Creature";
}
