using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Solvo.Game.Data.Saves;

/// <summary>
/// The save on disk, with the one before it as a backup. A file that cannot be read is never written over, and a file that
/// was changed since the game wrote it gives way to a backup that was not.
/// </summary>
public sealed class SaveFile(IUserFolder folder, ILogger log)
{
    public const string Name = "playerData.dat";
    public const string BackupName = "playerData.backup.dat";

    /// <summary>The fingerprints of the files that the game itself wrote last, one a line. A save from before it, or from
    /// another writer, has none and is taken as it stands.</summary>
    public const string SumsName = "playerData.sums";

    /// <summary>
    /// The writes of a run, one after another without a failure, before the backup follows its saves again. Until then it
    /// keeps the state that the run began from, so that a run gone wrong from its start cannot take the last good one.
    /// </summary>
    public const int WritesBeforeBackup = 60;

    /// <summary>Some fifty times a full castle.</summary>
    private const long MaxBytes = 16 << 20;

    private const long MaxSumsBytes = 1 << 12;

    /// <summary>What may stand in the way of a write: each must be a plain file or nothing.</summary>
    private static readonly string[] Written = [Name, BackupName, Name + ".tmp", SumsName, SumsName + ".tmp"];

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

    // The fingerprints of what stands as the save and as the backup, when known, and the run's writes since a failure.
    private string? saveSum;
    private string? backupSum;
    private int cleanWrites;
    private bool hasWritten;

    /// <summary>The stored record, not yet upgraded, or null when a new game must start.</summary>
    public (SaveData? Save, LoadOutcome Outcome) Load()
    {
        var sums = ReadSums();
        var (save, sum) = Read(Name);
        if (save is not null && (sums is null || sums.Contains(sum!)))
        {
            saveSum = sum;
            backupSum = FingerprintOf(BackupName);
            return (save, LoadOutcome.Loaded);
        }

        var (backup, sumOfBackup) = Read(BackupName);
        if (save is not null)
        {
            if (backup is null || !sums!.Contains(sumOfBackup!))
            {
                // Both changed since they were written, or the list of fingerprints itself was: nothing better is known.
                log.LogWarning("{File} was changed since the game wrote it, and is loaded as it stands", Name);
                (saveSum, backupSum) = (sum, sumOfBackup);
                return (save, LoadOutcome.Loaded);
            }

            log.LogWarning("{File} was changed since the game wrote it", Name);
            damaged.Add(Name);
        }

        var outcome = backup is not null ? LoadOutcome.DamagedBackupLoaded
            : damaged.Count > 0 ? LoadOutcome.DamagedNewGame
            : LoadOutcome.None;
        backupSum = sumOfBackup;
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
        var clean = cleanWrites;
        cleanWrites = 0;
        ClearTheWay();
        MoveDamagedAside();

        // The run's first write makes the state that it began from the backup, and the writes after it leave that alone
        // for a while.
        var rotates = !hasWritten || clean >= WritesBeforeBackup;
        if (!hasWritten)
            (saveSum, backupSum) = (saveSum ?? FingerprintOf(Name), backupSum ?? FingerprintOf(BackupName));
        var sum = Fingerprint(encoded.WrittenSpan);
        var backupAfter = rotates && folder.IsFile(Name) ? saveSum : backupSum;

        // Listed first, so that wherever a kill cuts the write short, what then stands on the disk is listed.
        WriteSums(sum, saveSum, backupSum, backupAfter);
        folder.WriteAtomically(Name, encoded.WrittenSpan, rotates ? BackupName : null);
        (saveSum, backupSum, hasWritten, cleanWrites) = (sum, backupAfter, true, clean + 1);
    });

    /// <summary>Deletes the save and its backup, so that the next start is a new game.</summary>
    public bool Delete() => Attempt("delete the save", () =>
    {
        folder.Delete(BackupName);
        folder.Delete(Name);
        folder.Delete(SumsName);
        damaged.Clear();
        (saveSum, backupSum) = (null, null);
    });

    private (SaveData? Save, string? Sum) Read(string name)
    {
        try
        {
            return folder.Read(name, MaxBytes) is { } bytes ? (SaveCodec.Read(bytes), Fingerprint(bytes)) : (null, null);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            log.LogWarning("{File} cannot be loaded: {Reason}", name, error.Message);
            damaged.Add(name);
            return (null, null);
        }
    }

    private string? FingerprintOf(string name)
    {
        try
        {
            return folder.Read(name, MaxBytes) is { } bytes ? Fingerprint(bytes) : null;
        }
        catch (IOException)
        {
            // Whatever stands there is moved aside before the next write.
            return null;
        }
    }

    private static string Fingerprint(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>The fingerprints that the game listed, or null when it listed none.</summary>
    private HashSet<string>? ReadSums()
    {
        try
        {
            return folder.ReadText(SumsName, MaxSumsBytes)?.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        }
        catch (IOException error)
        {
            log.LogWarning("{File} cannot be read, so the save is taken as it stands: {Reason}", SumsName, error.Message);
            return null;
        }
    }

    private void WriteSums(params string?[] sums)
    {
        var lines = string.Concat(sums.OfType<string>().Distinct().Select(sum => sum + "\n"));
        folder.WriteAtomically(SumsName, Encoding.ASCII.GetBytes(lines));
    }

    /// <summary>Finds what would stop a write: a folder, a pipe or a device by the name of a file that is written.</summary>
    private void ClearTheWay()
    {
        foreach (var name in Written)
        {
            if (folder.Exists(name) && !folder.IsFile(name) && damaged.Add(name))
                log.LogWarning("{File} is not a plain file, and is in the way", name);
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
