namespace Solvo.Game.Castle.Fixtures;

/// <summary>What bars the way into a room: it shows a balance against a price, and a button once the price can be paid.</summary>
public abstract class RoomGate(FixtureSite site) : ClickableInCastle(site)
{
    /// <summary>The balance that it was last told of.</summary>
    public int hitPoints;

    private bool isActivated;

    public abstract override GateView View { get; }

    /// <summary>The price.</summary>
    public abstract int HitPointsOriginal { get; }

    public bool IsAffordable => hitPoints >= HitPointsOriginal;

    protected abstract int Balance { get; }

    /// <summary>Its room is in the state that it ends.</summary>
    protected abstract bool IsInTheWay { get; }

    public void UpdateScore(int value)
    {
        var oldPoints = hitPoints;
        hitPoints = value;
        if (isActivated)
            return;

        if (IsAffordable)
            View.ShowActivateButton();
        else
            View.UpdateHPBar(oldPoints, hitPoints, HitPointsOriginal);
    }

    protected override void Start()
    {
        hitPoints = Balance;
        if (IsInTheWay)
            UpdateScore(Balance);
    }

    /// <summary>Takes the button away if it is there to be pressed.</summary>
    protected bool PressButton()
    {
        if (!View.statusBar.IsShown || isActivated)
            return false;

        isActivated = true;
        View.HideBars();
        return true;
    }

    /// <summary>Goes back to its bar if another gate has spent the balance while this one was opening.</summary>
    protected bool BacksOut()
    {
        if (!IsInTheWay || Balance >= HitPointsOriginal)
            return false;

        isActivated = false;
        UpdateScore(Balance);
        return true;
    }
}
