using System.Buffers;

namespace Solvo.Game.Data.Saves;

/// <summary>The save on disk, with the one before it as a backup. A file that cannot be read is never written over.</summary>
public sealed class SaveFile(IUserFolder folder, ILogger log)
{
    public const string Name = "playerData.dat";
    public const string BackupName = "playerData.backup.dat";

    /// <summary>Some fifty times a full castle.</summary>
    private const long MaxBytes = 16 << 20;

    // Kept from one write to the next, because a fresh quarter megabyte each second would be felt as a stutter.
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>Unreadable files that are still in the way. Nothing is written until they have been moved aside.</summary>
    private readonly HashSet<string> damaged = [];

    // The disk's half of a write may come from a thread of its own, while the game deletes the save on its own thread.
    private readonly Lock gate = new();

    // A folder that stays full or locked fails every write, about once a second: the first failure is logged, the
    // repeats are counted, and the write that goes through again says how many there were.
    private string? failure;
    private int repeats;

    /// <summary>The stored record, not yet upgraded, or null when a new game must start.</summary>
    public (SaveData? Save, LoadOutcome Outcome) Load()
    {
        if (Read(Name) is { } save)
            return (save, LoadOutcome.Loaded);

        var backup = Read(BackupName);
        var outcome = backup is not null ? LoadOutcome.DamagedBackupLoaded
            : damaged.Count > 0 ? LoadOutcome.DamagedNewGame
            : LoadOutcome.None;
        Attempt("move the damaged save aside", MoveDamagedAside);
        return (backup, outcome);
    }

    /// <summary>Replaces the save. A failure is logged, and leaves the old save whole.</summary>
    public bool Write(SaveData save) => Encode(save, buffer) && Store(buffer);

    /// <summary>The half of a write that reads the record. A record that loading would refuse is not encoded.</summary>
    public bool Encode(SaveData save, ArrayBufferWriter<byte> into)
    {
        // Two writes of a record that loading refuses would cost the player both good copies.
        if (SaveCodec.FindFault(save) is { } fault)
        {
            log.LogError("Could not write the save: {Fault}", fault);
            return false;
        }

        into.ResetWrittenCount();
        SaveCodec.Write(save, into);
        return true;
    }

    /// <summary>The half of a write that goes to the disk. It may run on another thread than the first half.</summary>
    public bool Store(ArrayBufferWriter<byte> encoded) => Attempt("write the save", () =>
    {
        MoveDamagedAside();
        folder.WriteAtomically(Name, encoded.WrittenSpan, BackupName);
    });

    /// <summary>Deletes the save and its backup, so that the next start is a new game.</summary>
    public bool Delete() => Attempt("delete the save", () =>
    {
        folder.Delete(BackupName);
        folder.Delete(Name);
        damaged.Clear();
    });

    private SaveData? Read(string name)
    {
        try
        {
            if (folder.Size(name) > MaxBytes)
                throw new InvalidDataException("it is far too large");
            return folder.Read(name) is { } bytes ? SaveCodec.Read(bytes) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            log.LogWarning("{File} cannot be loaded: {Reason}", name, error.Message);
            damaged.Add(name);
            return null;
        }
    }

    private void MoveDamagedAside()
    {
        foreach (var name in damaged.Where(folder.Exists))
        {
            var aside = Enumerable.InfiniteSequence(1, 1)
                .Select(number => $"playerData.damaged-{number}.dat")
                .First(candidate => !folder.Exists(candidate));
            folder.Move(name, aside);
            log.LogWarning("{File} is kept as {Aside}", name, aside);
        }

        damaged.Clear();
    }

    private bool Attempt(string what, Action operation)
    {
        lock (gate)
            return AttemptAlone(what, operation);
    }

    private bool AttemptAlone(string what, Action operation)
    {
        try
        {
            operation();
            if (failure is not null)
                log.LogInformation("Could {What} again, after {Repeats} more failures", what, repeats);
            (failure, repeats) = (null, 0);
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            var reason = $"{what}: {error.Message}";
            if (reason == failure)
            {
                repeats++;
            }
            else
            {
                log.LogError(error, "Could not {What}", what);
                (failure, repeats) = (reason, 0);
            }

            return false;
        }
    }
}
