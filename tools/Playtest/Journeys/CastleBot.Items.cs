using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Merging;
using Solvo.Game.Data.Tables;
using Solvo.Game.Hub.ItemInfo;
using Solvo.Game.Hub.Trips;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Checks;

namespace Solvo.Playtest.Journeys;

// The chores on the castle's floor.
public sealed partial class CastleBot
{
    /// <summary>With fewer free tiles than this it stops waiting for fives.</summary>
    private const int TightSpace = 16;

    /// <summary>With fewer than this it sells.</summary>
    private const int LeastSpace = 6;

    private const int SpaceForChest = 26;
    private const int TreasureWorthCollecting = 3;
    private const int MostCarries = 24;
    private const int JobsTried = 4;
    private const int Three = MergeYield.SmallestGroup;
    private const int Five = MergeYield.BonusGroup;

    /// <summary>What the item panel offers for each item.</summary>
    private LoadMoveables Prices => field ??= game.Setup.Content.Tables().loadMoveables;

    /// <summary>The items that can be picked up.</summary>
    private List<MoveableInCastle> Loose => Board.Hints.GetMoveabalesInUnlockedRooms();

    private bool OpenCage() => UseAny(item => item.Family.Kind == FamilyKind.Cage, "item/open");

    private bool CollectBooster() => UseAny(item => Booster.OfItem(item.Tag) is not null, "item/open");

    private bool CollectTreasure() => UseAny(
        item => IsTreasure(item) && (item.levelFurniture >= TreasureWorthCollecting || game.FreeTiles < TightSpace), "item/sell");

    private bool OpenChest() =>
        game.FreeTiles >= SpaceForChest
        && (UseAny(item => IsChest(item) || item.Family.Kind == FamilyKind.Basket, "item/open")
            || (game.Save.hardCurrency >= ItemPanel.RoyaleChestPrice
                && UseAny(IsRoyal, "item/open") && hand.Press("royal-chest/open")));

    private bool EmptyReserve() =>
        game.Save.itemsInReserve.Count > 0 && game.FreeTiles > LeastSpace && Attempt(Board.reserveItem, () =>
        {
            var waiting = game.Save.itemsInReserve.Count;
            return hand.Tap(Board.reserveItem) && game.Save.itemsInReserve.Count < waiting;
        });

    // A chest that waits for room, or one that a crystal waits for, is worth more than the odds and ends in its way, and so
    // is room to merge in while the reserve holds things. What goes first is what the panel offers least for by the tile
    // it takes, as long pieces jam a crowded floor, and of that what has the fewest of its kind to merge with. A reserve
    // that would not give up its next piece, though tiles are free, waits for a place of that piece's shape, which such a
    // sale may leave; so after each one the reserve is tried again.
    private bool MakeSpace()
    {
        var loose = Loose;
        var isChestWanted = IsWaitingForScore && (loose.Exists(IsChest) || game.Save.coins >= PriceOf(ItemTags.FirstChest));
        var wanted = isChestWanted ? SpaceForChest : game.Save.itemsInReserve.Count > 0 ? TightSpace : LeastSpace;
        var isReserveStuck = game.Save.itemsInReserve.Count > 0 && shelved.Contains(Board.reserveItem);
        if (game.FreeTiles >= wanted && !isReserveStuck)
            return false;

        var counts = loose.CountBy(item => item.Tag).ToDictionary();
        var isSold = loose.Where(IsExpendable)
            .OrderBy(item => ((float)Prices.GetSellSC(item.Tag) / (item.sizeX * item.sizeY), counts[item.Tag]))
            .Any(item => Use(item, "item/sell"));
        if (isSold)
            shelved.Remove(Board.reserveItem);
        return isSold;
    }

    // Five give more than three, so it waits for five unless it is short of space, or they are eggs.
    private bool Merge()
    {
        var isPressed = game.FreeTiles < TightSpace;
        return Loose.Where(item => !IsChest(item) && Board.Catalog.CanMerge(item.Tag))
            .GroupBy(item => item.Tag)
            .Where(kind => kind.Count() >= (isPressed || Board.Catalog.IsEggMatch(kind.Key) ? Three : Five))
            .OrderBy(kind => (kind.Count() < Five, kind.First().levelFurniture))
            .Any(kind => Attempt(kind.Key, () => Gather(kind.Key, Five) || Gather(kind.Key, Three)));
    }

    private bool Gather(string tag, int wanted)
    {
        for (var carries = 0; carries < MostCarries; carries++)
        {
            hand.ClearTheScreen();
            var kind = Loose.FindAll(item => item.Tag == tag);
            if (kind.Count < wanted)
                return false;

            // Long items touch only when they face the same way. Enough that already do are laid out as they lie, for on a
            // crowded floor there may be no room to turn one; else one of the others is turned.
            var facing = kind.GroupBy(item => item.sizeX).MaxBy(way => way.Count())!.ToList();
            if (facing.Count < wanted)
            {
                var way = facing[0].sizeX;
                if (!kind.Exists(item => item.sizeX != way && Use(item, "item/rotate") && item.sizeX == way))
                    return false;
                continue;
            }

            kind = facing;

            if (new MergePlanner(Board, kind, wanted).Next(hand.Span, item => !shelved.Contains(item)) is not { } carry)
                return false;

            Attempt(carry.Item, () => hand.Carry(carry.Item, carry.Goal));
            if (!carry.Item.Exists)
            {
                game.AwaitResults();
                return true;
            }
        }

        return false;
    }

    // Curses first, as a cage may lie under one; ruins next, for their space; furniture only while there is room for it.
    private bool OrderWork()
    {
        if (Board.FindFreeCreature() is null || game.FreeTiles < LeastSpace)
            return false;

        var items = Board.Items.Where(item => item.IsAvailableForWork() && item.takenByCreature is null)
            .OrderBy(item => (item.canMove, item.greyPoints == 0, item.hitPoints));
        var generators = Board.allBoardClickables.OfType<Generator>().Where(generator =>
            generator.takenByCreature is null && game.FreeTiles >= TightSpace
            && Board.FindFreeCreature(creature => generator.IsAvailableForWorkForType(creature.creatureType)) is not null);
        return items.Concat<Component>(generators).Take(JobsTried).ToList()
            .Exists(job => Attempt(job, () => hand.Tap(job, times: 2)));
    }

    private bool UseAny(Predicate<MoveableInCastle> isWanted, string button) =>
        Loose.FindAll(isWanted).Exists(item => Use(item, button));

    /// <summary>Selects an item, and presses a button of its panel.</summary>
    private bool Use(MoveableInCastle item, string button) => Attempt(item, () =>
    {
        // With another item selected, a tap would swap the two.
        if (Board.itemToMove is { } other && other != item && !hand.Tap(other))
            return false;
        if (!(item.IsSelected || hand.Tap(item)) || !item.IsSelected || !hand.Press(button))
            return false;

        game.Run(0.5f);
        game.AwaitResults();
        return true;
    });

    private static bool IsChest(MoveableInCastle item) => item.Family.Name == "Chests";

    private static bool IsRoyal(MoveableInCastle item) => item.Family.Name == "Royale";

    private static bool IsExpendable(MoveableInCastle item) =>
        item.Family.Kind is FamilyKind.Chain or FamilyKind.Drops or FamilyKind.RandomItem or FamilyKind.Shell
        && !IsChest(item) && !IsRoyal(item);

    private static bool IsTreasure(MoveableInCastle item) => item.Family.Name == "Treasures";
}
