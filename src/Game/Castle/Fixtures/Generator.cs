using Solvo.Game.Castle.Creatures;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A place of work whose box a creature packs and carries off. After a while there is a new box.</summary>
public abstract class Generator(FixtureSite site) : ClickableInCastle(site), IWorkplace
{
    /// <summary>The creature that works here, or is on its way.</summary>
    public CreatureInCastle? takenByCreature;

    public abstract override GeneratorView View { get; }

    public override bool IsWalkable => true;

    (int column, int row) IWorkplace.Tile => (column, row);

    CreatureInCastle? IWorkplace.Worker { get => takenByCreature; set => takenByCreature = value; }

    public bool IsAvailableForWork() => View.furnitureBox.IsShown;

    /// <summary>A creature of this family that looks for work by itself may come.</summary>
    public virtual bool IsAvailableForWorkForType(string creatureType) => IsAvailableForWork() && Employs(creatureType);

    public void WorkComplete()
    {
        View.furnitureBox.Hide();
        StartRoutine(Restore());
    }

    protected abstract bool Employs(string creatureType);

    protected abstract IEnumerator<Wait> Restore();

    protected abstract void ShowNobodyFreeText();

    protected override void DoubleTapped()
    {
        if (!IsAvailableForWork())
            return;

        if (BoardCastle.HasRoomForABox)
            OrderCreatureToWork();
        else
            BoardCastle.ShowNoSpaceText();
    }

    private void OrderCreatureToWork()
    {
        if (takenByCreature is not null)
            takenByCreature.isOrderedByPlayer = true;
        else if (BoardCastle.FindFreeCreature(creature => Employs(creature.creatureType)) is { } worker)
            worker.TakeOrder(this);
        else
            ShowNobodyFreeText();
    }
}
