using Solvo.Game.Castle;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Scenes;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Levels;
using Solvo.Playtest.Monkeys;

namespace Solvo.Playtest.Journeys;

/// <summary>
/// Plays as a sensible player who pays for nothing: tidies the castle, plays a level, and goes away when the lives run out.
/// It looks only at what the screen shows, and acts only through the pointer.
/// </summary>
public sealed partial class CastleBot(HeadlessGame game)
{
    /// <summary>Even in the greatest mess, a player wants another level after this many chores.</summary>
    private const int ChoresBetweenLevels = 150;

    private const int LevelsToDeadEnd = 80;
    private const float RestartChance = 0.02f;
    private const int Bedtime = 22;
    private const int Breakfast = 8;
    private static readonly TimeSpan ThoughtPerMove = TimeSpan.FromSeconds(2);

    private readonly Hand hand = new(game);
    private readonly Dice dice = new((ulong)game.Setup.Seed);

    /// <summary>What did not work out on this visit to the castle, and is left alone until the next.</summary>
    private readonly HashSet<object> shelved = [];

    /// <summary>Now and then it quits or kills the game right after a chore.</summary>
    public bool HasRestarts { get; init; }

    public Diary Diary { get; } = new(game);

    private BoardCastle Board => game.Castle;

    /// <summary>Most urgent first. Each says whether there was something to do.</summary>
    private Func<bool>[] Chores => field ??=
    [
        PassGate, OpenCage, CollectBooster, Merge, MakeSpace, CollectTreasure, EmptyReserve, OpenChest, BuyChest,
        MergeCreatures, OrderWork, CollectDailyBonus, CollectQuests, BuyEggs,
    ];

    private bool IsWaitingForScore => game.Save.roomStates.Contains(RoomState.Fogged);

    public void PlayUntil(Func<bool> isDone)
    {
        while (!KeepHouse(isDone))
        {
            if (Diary.LevelsSinceLastRoom > LevelsToDeadEnd)
                throw game.Fault($"a dead end: no room has opened for {LevelsToDeadEnd} levels");

            var before = Diary.Ledger.Now;
            if (game.Save.lives == 0)
            {
                WaitForLives();
                Diary.Ledger.Book("waiting for lives", before);
            }
            else if (EnterCoinLevel() || EnterStoryLevel())
            {
                PlayLevel();

                // A win is paid once the curtain has opened.
                hand.ClearTheScreen();
                Diary.Ledger.Book("playing a level", before);
            }
            else
            {
                throw game.Fault("the way to a level is shut");
            }
        }
    }

    /// <summary>Opens a door or lights a crystal, because a banner says so.</summary>
    public bool PassGateNow()
    {
        shelved.Clear();
        return PassGate();
    }

    /// <summary>Merges three things that look like the picture, or any three without one, because a banner says so.</summary>
    public bool MergeNow(string? picture = null)
    {
        shelved.Clear();
        return Loose.CountBy(item => item.Tag)
            .Where(kind => Board.Catalog.CanMerge(kind.Key) && (picture is null || Board.Catalog.PictureOf(kind.Key) == picture))
            .Any(kind => Gather(kind.Key, Three));
    }

    private bool KeepHouse(Func<bool> isDone)
    {
        shelved.Clear();
        for (var chores = 0; ; chores++)
        {
            hand.ClearTheScreen();
            Diary.Update();
            var before = Diary.Ledger.Now;
            if (isDone() || chores == ChoresBetweenLevels || Array.Find(Chores, chore => chore()) is not { } done)
            {
                Diary.Ledger.Book("looking around", before);
                break;
            }

            Diary.Ledger.Book(done.Method.Name, before);
            if (HasRestarts && dice.Chance(RestartChance))
                Relaunch();
        }

        Invariants.Verify(game);
        hand.ClearTheScreen();
        return isDone();
    }

    private void Relaunch()
    {
        game.Step(dice.Range(0, 3 * Engine.FramesPerSecond));
        if (dice.Chance(0.5f))
            game.Restart();
        else
            game.Crash();
        game.EnterCastle();
    }

    // Of several doors it saves up for the cheapest.
    private bool PassGate()
    {
        var gate = Board.FindActiveCrystal() ?? (RoomGate?)game.Engine.Stage.FindAll<RoomDoor>()
            .Where(door => game.Save.roomStates[door.roomID] == RoomState.Reachable && door.IsAffordable)
            .MinBy(door => (door.HitPointsOriginal, door.roomID));
        if (gate is null || !Attempt(gate, () => hand.Tap(gate)))
            return false;

        // The show of a door or a crystal, and the start of the scene that may follow it.
        game.Run(3);
        return true;
    }

    private bool EnterStoryLevel() => hand.Press("play") && hand.Press("confirm/start");

    private bool EnterCoinLevel() =>
        Board.treasury.View.treasures.IsShown && hand.Tap(Board.treasury) && hand.Press("daily-coins");

    private void PlayLevel()
    {
        game.RunUntil(() => game.Scene == GameplayScene.Name, "the level");
        game.Step();
        var isTimed = game.Find<EndGameControler>().GameType != GameType.Moves;
        var bot = new LevelBot(game);
        var moves = bot.Play().Moves;

        // Against a clock the bot has already taken its time.
        var thought = isTimed ? TimeSpan.Zero : moves * ThoughtPerMove;
        game.Clock.Advance(thought);
        Diary.NoteLevel(thought);
        bot.Leave();
    }

    private void WaitForLives()
    {
        var now = game.Clock.GetUtcNow();
        var back = now.AddSeconds(SaveData.MaxLives * game.Setup.Content.Timers.Life);
        while (back.Hour is >= Bedtime or < Breakfast)
            back = back.AddHours(1);

        game.LeaveFor(back - now);
        game.RunUntil(() => game.Save.lives > 0, "the lives to come back");
        game.Run(2);
    }

    /// <summary>Tries a thing that has not been shelved, and shelves it if that fails.</summary>
    private bool Attempt(object thing, Func<bool> attempt)
    {
        if (shelved.Contains(thing))
            return false;

        var succeeded = attempt();
        if (!succeeded)
            shelved.Add(thing);
        return succeeded;
    }
}
