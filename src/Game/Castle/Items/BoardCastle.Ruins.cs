/*
 * Turns worn-down items into new ones and makes eggs and cages shake. Work on an item in
 * MoveableInCastle leads here, and each product goes through CreateNewMoveables, whose routine
 * waits before placing anything, so products appear after these methods return. Eggs shake from
 * one endless routine, while each cage runs its own.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// What items leave behind, and the eggs and cages that stir by themselves.
public sealed partial class BoardCastle
{
    private const int PiecesOfRuin = 3;
    private const float ShellChance = 0.1f;
    private const float EggShakeSeconds = 3.3f;

    public void CreateCursedEssenceFromGreyMoveable(int centerColumn, int centerRow) =>
        CreateNewMoveables(centerColumn, centerRow, 1, ItemTags.CursedEssence, saveAfterCreate: true);

    public void CreateGarbageFromDamagedRuins(int centerColumn, int centerRow, int damage)
    {
        // Damage 0 still yields one piece; damage 3 yields three, each with its own random tag.
        for (var i = 0; i < Math.Max(1, damage); i++)
            CreateNewMoveables(centerColumn, centerRow, 1, Catalog.GetRandomGarbageTag(), saveAfterCreate: true);
    }

    /// <summary>Breaks a ruin into three smaller ones, and the smallest into garbage.</summary>
    public void ConvertRuins(MoveableInCastle ruin)
    {
        // The smallest ruin gets its own tag back, which selects the garbage branch below.
        var smaller = Catalog.GetPreviousTag(ruin.Tag);
        Break(ruin);
        if (smaller != ruin.Tag)
        {
            CreateNewMoveables(ruin.column, ruin.row, PiecesOfRuin, smaller, saveAfterCreate: true);
            return;
        }

        // The shell skips saving because the garbage created after it saves.
        if (Dice.Chance(ShellChance))
            CreateNewMoveables(ruin.column, ruin.row, 1, Catalog.GetRandomShellTag(), saveAfterCreate: false);
        foreach (var garbage in Catalog.Lists.garbageTags)
            CreateNewMoveables(ruin.column, ruin.row, 1, garbage, saveAfterCreate: true);
    }

    public void CreateBoxFromTamrel(int centerColumn, int centerRow) =>
        CreateNewMoveables(centerColumn, centerRow, 1, ItemTags.GarbageBox, saveAfterCreate: true);

    /// <summary>A door has opened, so more cages may be within earshot.</summary>
    public void ShakeCages()
    {
        // ShakePrison itself passes over other kinds, unopened rooms and cages already shaking.
        foreach (var item in Items)
            item.ShakePrison();
    }

    private IEnumerator<Wait> ShakeEggs()
    {
        while (true)
        {
            // Looked up afresh each round, since eggs move, merge and appear.
            var eggs = Items.Where(item => RoomStateAt(item.column, item.row) >= RoomState.Open && Catalog.IsEggMatch(item.Tag));
            if (eggs.ToList() is [_, ..] candidates)
                Engine.EffectDice.Pick(candidates).View.Shake();
            // Waits even when no egg qualifies, or the loop would spin without yielding.
            yield return Wait.Seconds(EggShakeSeconds);
        }
    }
}
