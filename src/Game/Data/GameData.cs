using Solvo.Game.Data.Saves;
using Solvo.Game.Scenes;

namespace Solvo.Game.Data;

/// <summary>Holds the save for the whole run, and writes it no more than once a second however often it is asked to.</summary>
public sealed partial class GameData : Component
{
    private const float HoldSeconds = 1;

    public readonly SaveData saveData;

    private readonly SaveFile file;
    private readonly WriteBehind writer;
    private bool saveInProgress;
    private bool saveToFileScheduled;
    private bool isDeleted;
    private bool hasQuit;

    public GameData(SceneObject host)
        : base(host)
    {
        file = new SaveFile(Engine.Devices.Folder, Log);
        writer = new WriteBehind(file.Store, Engine.Devices.SavesInBackground, Log);
        (var loaded, Outcome) = file.Load();
        saveData = loaded ?? SetupSaveDataLimits();
        if (loaded is null || SaveBounds.Clamp(saveData, Log) | SaveUpgrade.Apply(saveData, Log) || Outcome != LoadOutcome.Loaded)
            SaveData();
    }

    /// <summary>What loading found; the start screen tells the player of any damage.</summary>
    public LoadOutcome Outcome { get; }

    /// <summary>The save has been deleted, so that the next start begins a new game.</summary>
    public bool IsDeleted => isDeleted;

    /// <summary>From a write that failed, with a full or locked folder, until one goes through again.</summary>
    public bool IsFailingToSave => writer.IsFailing;

    /// <summary>Writes at once when idle. During the hold after a write, one more write is queued for its end.</summary>
    public void SaveData()
    {
        // Those who hear of the quit after us get no later frame for a queued write.
        if (hasQuit)
            WriteNow();
        else if (saveInProgress)
            saveToFileScheduled = true;
        else
            StartRoutine(SaveDataToFile());
    }

    /// <summary>Drops everything in memory and starts again from what is on the disk.</summary>
    public void RestartGame()
    {
        writer.Flush();
        foreach (var root in Engine.Stage.Roots.Where(root => root.Get<SolvoGame>() is null))
            root.OutlivesScene = false;
        Engine.Stage.LoadScene(StartScene.Name);
    }

    /// <summary>Deletes the save. Nothing more is written until the game is restarted.</summary>
    public void DeleteDataFile()
    {
        isDeleted = true;
        writer.Flush();
        if (file.Delete())
            Log.LogInformation("File Deleted!");
    }

    protected override void OnPause(bool isPaused)
    {
        // No frames pass in the background, so a queued write would wait there for as long as the player stays away.
        if (isPaused && saveToFileScheduled)
            WriteNow();
    }

    private SaveData SetupSaveDataLimits()
    {
        Engine.Devices.Analytics.Send("tutorial_start");
        return Saves.SaveData.NewGame();
    }

    private IEnumerator<Wait> SaveDataToFile()
    {
        saveInProgress = true;
        do
        {
            Write();
            yield return Wait.Seconds(HoldSeconds);
        }
        while (saveToFileScheduled);
        saveInProgress = false;
    }

    private void Write()
    {
        saveToFileScheduled = false;
        if (!isDeleted)
        {
            var encoded = writer.Rent();
            if (file.Encode(saveData, encoded))
                writer.Write(encoded);
            else
                writer.GiveBack(encoded);
        }

        Preferences.Flush();
    }

    /// <summary>Writes, and returns once the save is on the disk.</summary>
    private void WriteNow()
    {
        Write();
        writer.Flush();
    }
}
