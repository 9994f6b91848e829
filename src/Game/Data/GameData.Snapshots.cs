using Solvo.Game.Castle;

namespace Solvo.Game.Data;

// Copies what lives on the board into the save, and keeps the save's tables at the sizes that their managers ask for.
public sealed partial class GameData
{
    private Snapshot Creatures => field ??= new(this, board => board.WriteCreatures(saveData));

    private Snapshot Moveables => field ??= new(this, board => saveData.SetMoveables(board.Items.Select(item => item.Record)));

    // Before the castle stands, the save still holds the truth.
    private BoardCastle? Board => TryFind<BoardCastle>() is { IsSetUp: true } board ? board : null;

    public void SaveCreatures() => Creatures.Ask();

    public void SaveMoveables() => Moveables.Ask();

    /// <summary>Resizes the collection, but never so far that a find is lost.</summary>
    public void SaveCollections(int collectionSize)
    {
        var old = saveData.collectionTypeTag;
        var size = Math.Max(collectionSize, Array.FindLastIndex(old, tag => !string.IsNullOrEmpty(tag)) + 1);
        saveData.collectionTypeTag = [.. old.Concat(Enumerable.Repeat("", size)).Take(size)];
        SaveData();
    }

    public void SaveDailyQuests(int? questsSize = null) =>
        SaveQuests(ref saveData.dailyQuestTypeTag, ref saveData.dailyQuestLevel, ref saveData.dailyQuestTimesDone, questsSize);

    public void SaveCampaignQuests(int? questsSize = null) => SaveQuests(
        ref saveData.campaignQuestTypeTag, ref saveData.campaignQuestLevel, ref saveData.campaignQuestTimesDone, questsSize);

    protected override void OnQuit()
    {
        Board?.Owed.Settle();
        Creatures.Copy();
        Moveables.Copy();
        WriteNow();
        hasQuit = true;
    }

    private void SaveQuests(ref string?[] tags, ref int[] levels, ref int[] timesDone, int? questsSize)
    {
        var size = questsSize ?? tags.Length;
        Array.Resize(ref tags, size);
        Array.Resize(ref levels, size);
        Array.Resize(ref timesDone, size);
        for (var i = 0; i < size; i++)
        {
            if (tags[i] == "")
                (levels[i], timesDone[i]) = (1, 0);
        }

        SaveData();
    }

    /// <summary>One kind of snapshot. A burst of requests takes it once at its start and once more at its end.</summary>
    private sealed class Snapshot(GameData owner, Action<BoardCastle> copy)
    {
        private const float GuardSeconds = 0.1f;

        private bool savedRecently;
        private bool isWanted;

        public void Ask()
        {
            isWanted = true;
            if (!savedRecently)
                owner.StartRoutine(Take());
        }

        public void Copy()
        {
            if (owner.Board is { } board)
                copy(board);
        }

        private IEnumerator<Wait> Take()
        {
            savedRecently = true;
            while (isWanted)
            {
                isWanted = false;
                Copy();
                owner.SaveData();
                yield return Wait.Seconds(GuardSeconds);
            }

            savedRecently = false;
        }
    }
}
