/*
 * Gives creatures, castle characters and clickable objects a type and a set of calls that change
 * nothing. The void methods return at once, the two routines end without a wait, and the two
 * queries give fixed answers, so a caller runs straight on.
 */
#pragma warning disable CA1822, IDE0060
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

public sealed class CreatureInCastle(SceneObject host) : CastleComponent(host)
{
    public bool isMoving, isOrderedByPlayer;
    public int tempColumn, tempRow;
    public void ResetTarget() { }
    public void TakeOrder(MoveableInCastle item) { }
    public void OnCreatureMouseDown() { }
    public void OnCreatureMouseUp() { }
}

public sealed class NPCInCastle(SceneObject host) : CastleComponent(host)
{
    public void OnNPCMouseDown() { }
    public void OnNPCMouseUp() { }
}

public sealed class ClickableInCastle(SceneObject host) : CastleComponent(host)
{
    public void OnMoveableMouseDown() { }
    public void UpdateReserveItems() { }
}

public sealed partial class BoardCastle
{
    public CreatureInCastle? creatureToMove;
    public void CreateCreatures() { }
    public void SetUpNPCs() { }
    public IEnumerator<Wait> PauseCreatures() { yield break; }
    public void ResumeCreatures() { }
    public void WriteCreatures(SaveData save) { }
    public void PayOwedCreatureScore() { }
    /// <summary>
    /// Null tells the caller that no creature is free, which agrees with IsAllCreaturesAsleep.
    /// </summary>
    public CreatureInCastle? FindFreeCreature() => null;
    public bool IsAllCreaturesAsleep() => true;
    public void CreateNewCreatureFromShop(string tag) { }
    /// <summary>
    /// Ends at its first step, so a routine that waits for it goes on immediately and no creature
    /// appears.
    /// </summary>
    public IEnumerator<Wait> CreateNewCreatures(int column, int row, int count, string tag, bool noDelay) { yield break; }
}
