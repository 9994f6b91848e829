using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle.Items;

// What creatures do to an item: they lift its curse, or break it up if it is a ruin.
public sealed partial class MoveableInCastle : IWorkplace
{
    private const float CageShakeSeconds = 3.4f;

    public readonly int hitPointsOriginal;
    public readonly int greyPointsOriginal;

    /// <summary>Above 0 for a ruin.</summary>
    public int hitPoints;

    /// <summary>Above 0 the item is cursed, and cannot be picked up.</summary>
    public int greyPoints;

    public CreatureInCastle? takenByCreature;

    /// <summary>The creature that the player holds over this item.</summary>
    public CreatureInCastle? highlightingCreature;

    private bool isShaking;

    (int column, int row) IWorkplace.Tile => (column, row);

    CreatureInCastle? IWorkplace.Worker { get => takenByCreature; set => takenByCreature = value; }

    public bool IsAvailableForWork() => (greyPoints > 0 || hitPoints > 0) && !BoardCastle.IsTileLocked(column, row);

    /// <summary>One finished step of a creature's work.</summary>
    public void Damage(int damage)
    {
        if (greyPoints > 0)
            WeakenCurse(damage);
        else if (hitPoints > 0)
            ChipRuin(damage);
        GameData.SaveMoveables();
        GameData.SaveCreatures();
    }

    /// <summary>A cage calls for help from the moment its room's door is open.</summary>
    public void ShakePrison()
    {
        if (isShaking || Family.Kind != FamilyKind.Cage || BoardCastle.RoomStateAt(column, row) < RoomState.Fogged)
            return;
        isShaking = true;
        View.CallForHelp(Texts["castle_help"]);
        StartRoutine(ShakeReOccuring());
    }

    /// <summary>Glows until the creature that is held over it moves on.</summary>
    public void RiseandShine() => View.RiseandShine(Vector2.Zero);

    private IEnumerator<Wait> ShakeReOccuring()
    {
        while (true)
        {
            View.Shake();
            yield return Wait.Seconds(CageShakeSeconds);
        }
    }

    private void WeakenCurse(int damage)
    {
        var oldPoints = greyPoints;
        greyPoints = Math.Max(0, greyPoints - damage);
        BoardCastle.CreateCursedEssenceFromGreyMoveable(column, row);
        var bar = StartRoutine(View.UpdateHPBar(oldPoints, greyPoints, greyPointsOriginal, isGrey: true));
        if (greyPoints > 0)
            return;

        // The find counts at once: the player may merge the item away before its colour has returned.
        Collection.TryAddTagInCollection(Tag);
        StartRoutine(MakeUnGrey(bar));
    }

    private IEnumerator<Wait> MakeUnGrey(Routine bar)
    {
        yield return Wait.For(bar);
        yield return Wait.For(View.RegainColor());
        BoardCastle.Effects.CurseLifted(Center);
    }

    private void ChipRuin(int damage)
    {
        var oldPoints = hitPoints;
        hitPoints = Math.Max(0, hitPoints - damage);
        if (hitPoints == 0)
        {
            BoardCastle.ConvertRuins(this);
            return;
        }

        BoardCastle.CreateGarbageFromDamagedRuins(column, row, damage);
        BoardCastle.Effects.Chips(Center, Family.Debris);
        StartRoutine(View.UpdateHPBar(oldPoints, hitPoints, hitPointsOriginal, isGrey: false));
    }

    private void OrderCreatureToWork()
    {
        if (takenByCreature is not null)
            takenByCreature.isOrderedByPlayer = true;
        else if (BoardCastle.FindFreeCreature() is { } creature)
            creature.TakeOrder(this);
        else if (greyPoints <= 0 || BoardCastle.IsAllCreaturesAsleep())
            BoardCastle.ShowNoAvailableCreaturesText();
        else
            BoardCastle.ShowNoAvailableMagesText();
    }

    private void WatchHighlightingCreature()
    {
        if (highlightingCreature is { Exists: true, isMoving: true } held && (held.tempColumn, held.tempRow) == (column, row))
            return;
        highlightingCreature = null;
        View.StopRiseandShine();
    }
}
