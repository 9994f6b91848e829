/*
 * Checks that SaveFile keeps a loadable record through failed writes, damage and odd things in the
 * folder. WriteCoins prepares a folder, a test then harms it or makes it fail, and Restart loads
 * it as the next run would. The coins tell which record was found and the LoadOutcome tells how.
 * Most tests use a folder in memory; those about pipes, folders and devices need a real one.
 * FailingFolder breaks one chosen change, which lets a test walk through a write step by step.
 */
using System.Buffers;
using Solvo.Game.Data.Saves;

namespace Solvo.Tests.Game.Data.Saves;

public sealed class SaveFileTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the folder and the log start empty.
    /// </summary>
    private readonly MemoryFolder folder = new();
    private readonly LogLines log = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_fails_at_any_step_leaves_the_old_or_the_new_record_no_scrap_and_blocks_nothing(bool failsAfterActing)
    {
        WriteCoins(1, 2);
        // Each round fails one step later, on a fresh copy of the folder, until the write no
        // longer meets the failure.
        for (var step = 0; ; step++)
        {
            var disk = folder.Copy();
            var file = new SaveFile(new FailingFolder(disk, step, failsAfterActing), log);
            if (file.Write(WithCoins(3)))
            {
                Assert.Equal(4, step);
                // Steps 0 to 3 each stopped a write and logged it once, so a change in the number
                // of steps that SaveFile takes must be matched here.
                Assert.Equal(step, log.Count(line => line.StartsWith("Could not", StringComparison.Ordinal)));
                return;
            }

            // A half-written copy left behind would hold the last of a full disk.
            Assert.Equal([SaveFile.BackupName, SaveFile.Name, SaveFile.SumsName], disk.Names.Order());
            // Loads from a copy, so that whatever loading moves or repairs cannot help the write
            // that follows.
            var (coins, outcome) = Restart(disk.Copy());
            Assert.Equal(LoadOutcome.Loaded, outcome);
            // 2 if the failure struck before the new record took its place, 3 if after.
            Assert.InRange(coins, 2, 3);
            // The failure is spent by now, so the same SaveFile must recover without a restart.
            Assert.True(file.Write(WithCoins(4)));
            Assert.Equal((4, LoadOutcome.Loaded), Restart(disk));
        }
    }

    [Fact]
    public void A_folder_that_stays_full_is_logged_once_until_a_save_goes_through_again()
    {
        var disk = new FullFolder(folder) { IsFull = true };
        var file = new SaveFile(disk, log);
        Assert.All(Enumerable.Range(1, 5), coins => Assert.False(file.Write(WithCoins(coins))));

        disk.IsFull = false;
        Assert.True(file.Write(WithCoins(6)));
        // Five writes failed: the first is logged at once and the other 4 are only counted.
        Assert.Equal(["Could not write the save", "Could write the save again, after 4 more failures"], log);
        Assert.Equal((6, LoadOutcome.Loaded), Restart(folder));
    }

    [Fact]
    public void Damage_falls_back_to_the_backup_then_to_a_new_game_and_every_damaged_file_is_kept()
    {
        WriteCoins(1, 2);
        folder.Write(SaveFile.Name, [1]);
        // The backup holds 1 because WriteCoins saved 1 and 2 in separate runs.
        Assert.Equal((1, LoadOutcome.DamagedBackupLoaded), Restart(folder));

        // Killed before its first write: the backup must still be found.
        Assert.Equal((1, LoadOutcome.DamagedBackupLoaded), Restart(folder));

        folder.Write(SaveFile.Name, [2]);
        folder.Write(SaveFile.BackupName, [3]);
        // Neither file can be read now, so there is no record and Restart reports 0 coins.
        Assert.Equal((0, LoadOutcome.DamagedNewGame), Restart(folder));

        WriteCoins(5, 6);
        // The numbers run on in the order of the damage, and the two later saves must leave those
        // files alone.
        Assert.All([1, 2, 3], number => Assert.Equal([(byte)number], folder.Read($"playerData.damaged-{number}.dat")!));
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_moved_at_first_is_still_not_written_over()
    {
        folder.Write(SaveFile.Name, [7]);
        // Step 0 is the first change that Load tries, so the damaged file keeps the save's name
        // until the writes begin.
        var file = new SaveFile(new FailingFolder(folder, failingStep: 0, failsAfterActing: false), log);

        Assert.Equal(LoadOutcome.DamagedNewGame, file.Load().Outcome);
        Assert.True(file.Write(WithCoins(1)) && file.Write(WithCoins(2)));
        Assert.Equal([7], folder.Read("playerData.damaged-1.dat"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("device")]
    public void Anything_but_a_plain_file_as_the_save_is_damage_that_is_kept_aside(string kind)
    {
        using var scratch = new ScratchFolder();
        var disk = new DiskFolder(scratch.Root);
        WriteCoins(disk, 1, 2);
        disk.Delete(SaveFile.Name);
        scratch.PutOdd(SaveFile.Name, kind);
        // Takes the first free name for damaged files, so the save has to be moved to number 2.
        scratch.PutOdd("playerData.damaged-1.dat", "folder");

        var file = new SaveFile(disk, log);
        // Opening a pipe that has no writer can block for good, hence the run through Promptly.
        var (save, outcome) = Promptly.Run(file.Load);
        Assert.Equal((1, LoadOutcome.DamagedBackupLoaded), (save?.coins, outcome));
        // Moved as it was: the name exists, but still not as a plain file.
        Assert.True(disk.Exists("playerData.damaged-2.dat") && !disk.IsFile("playerData.damaged-2.dat"));
        Assert.True(file.Write(WithCoins(3)));
        Assert.Equal((3, LoadOutcome.Loaded), Restart(disk));
    }

    [Theory]
    [InlineData(SaveFile.Name, "folder")]
    [InlineData(SaveFile.BackupName, "folder")]
    [InlineData(SaveFile.BackupName, "pipe")]
    [InlineData(SaveFile.Name + ".tmp", "folder")]
    [InlineData(SaveFile.Name + ".tmp", "pipe")]
    [InlineData(SaveFile.SumsName, "folder")]
    public void Nothing_in_the_way_stops_the_next_write(string name, string kind)
    {
        using var scratch = new ScratchFolder();
        var disk = new DiskFolder(scratch.Root);
        WriteCoins(disk, 1, 2);
        var file = new SaveFile(disk, log);
        // Load comes before the obstacle is placed, so Write has to deal with it unprepared.
        file.Load();
        disk.Delete(name);
        scratch.PutOdd(name, kind);

        Assert.True(Promptly.Run(() => file.Write(WithCoins(3))));
        Assert.True(disk.IsFile(SaveFile.Name));
        Assert.Equal((3, LoadOutcome.Loaded), Restart(disk));
    }

    /// <summary>
    /// The backup wins only if the save fails its checksum while the backup passes. When both were
    /// changed, or no sums are left to compare with, the save is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 1, LoadOutcome.DamagedBackupLoaded)]
    [InlineData(true, true, false, 2, LoadOutcome.Loaded)]
    [InlineData(true, false, true, 2, LoadOutcome.Loaded)]
    [InlineData(false, false, false, 2, LoadOutcome.Loaded)]
    public void A_save_changed_since_the_game_wrote_it_gives_way_to_a_backup_that_was_not(
        bool isSaveChanged, bool isBackupChanged, bool areSumsLost, int coins, LoadOutcome outcome)
    {
        WriteCoins(1, 2);
        if (isSaveChanged)
            FlipFirstLoad(SaveFile.Name);
        if (isBackupChanged)
            FlipFirstLoad(SaveFile.BackupName);
        if (areSumsLost)
            folder.Delete(SaveFile.SumsName);

        var (save, found) = new SaveFile(folder, log).Load();
        // The flip leaves the coins alone, so 2 means the save was loaded and 1 the backup.
        Assert.Equal((coins, outcome), (save?.coins, found));
        Assert.Equal(outcome == LoadOutcome.DamagedBackupLoaded, folder.Exists("playerData.damaged-1.dat"));
    }

    [Fact]
    public void The_state_that_a_run_began_from_stays_the_backup_until_the_run_has_saved_for_a_while()
    {
        WriteCoins(1);
        var run = new SaveFile(folder, log);
        run.Load();
        // Write n stores n + 1 coins. Were WritesBeforeBackup 3, the run would store 2, 3 and 4
        // with the backup still at 1, and the next write, of 5, would move 4 into the backup.
        for (var write = 1; write <= SaveFile.WritesBeforeBackup; write++)
            Assert.True(run.Write(WithCoins(1 + write)));
        Assert.Equal(1, CoinsIn(SaveFile.BackupName));

        Assert.True(run.Write(WithCoins(SaveFile.WritesBeforeBackup + 2)));
        Assert.Equal(SaveFile.WritesBeforeBackup + 1, CoinsIn(SaveFile.BackupName));
    }

    [Fact]
    public void A_record_that_would_not_load_is_not_written()
    {
        WriteCoins(1);
        var lopsided = WithCoins(2);
        // An empty creatureRow no longer matches the other creature arrays, which makes the record
        // one that would not load.
        lopsided.creatureRow = [];

        Assert.False(new SaveFile(folder, log).Write(lopsided));
        Assert.Equal((1, LoadOutcome.Loaded), Restart(folder));
    }

    [Fact]
    public void Deleting_takes_the_backup_too()
    {
        WriteCoins(1, 2);
        Assert.True(new SaveFile(folder, log).Delete());
        // A backup left behind would show up as a loaded record; None means that nothing was
        // found.
        Assert.Equal((0, LoadOutcome.None), Restart(folder));
    }

    private void WriteCoins(params int[] amounts) => WriteCoins(folder, amounts);

    /// <summary>One run a write, as a player who saves once and quits.</summary>
    private void WriteCoins(IUserFolder disk, params int[] amounts) => Assert.All(amounts, coins =>
    {
        // A new SaveFile for each amount, because the first write of a run turns the record before
        // it into the backup: amounts 1, 2 leave 1 there and 2 in the save.
        var run = new SaveFile(disk, log);
        run.Load();
        Assert.True(run.Write(WithCoins(coins)));
    });

    /// <summary>Leaves the file whole, and a valid save, that says the castle has yet to be laid out.</summary>
    private void FlipFirstLoad(string name)
    {
        var save = SaveCodec.Read(folder.Read(name));
        save.isFirstLoad = !save.isFirstLoad;
        var bytes = new ArrayBufferWriter<byte>();
        SaveCodec.Write(save, bytes);
        // Written past SaveFile, so the stored checksums still describe the old bytes.
        folder.Write(name, bytes.WrittenSpan);
    }

    private int CoinsIn(string name) => SaveCodec.Read(folder.Read(name)).coins;

    private static SaveData WithCoins(int coins)
    {
        var save = SaveData.NewGame();
        save.coins = coins;
        return save;
    }

    private static (int Coins, LoadOutcome Outcome) Restart(IUserFolder disk)
    {
        // Has a log of its own, so that messages from reloading stay out of the log that the tests
        // compare.
        var (save, outcome) = new SaveFile(disk, new LogLines()).Load();
        return (save?.coins ?? 0, outcome);
    }

    /// <summary>Fails one change of the folder. A write that fails early leaves half of its bytes, as a full disk does.</summary>
    private sealed class FailingFolder(MemoryFolder disk, int failingStep, bool failsAfterActing) : IUserFolder
    {
        /// <summary>
        /// Counts changes only; the methods that merely look or read pass straight through.
        /// </summary>
        private int step;

        public bool Exists(string name) => disk.Exists(name);

        public long Size(string name) => disk.Size(name);

        public bool IsFile(string name) => disk.IsFile(name);

        public byte[]? Read(string name, long limit) => disk.Read(name, limit);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            // A lambda cannot capture a span, so the bytes are copied first.
            var whole = bytes.ToArray();
            // Half is on the disk before the step is counted. Failing before acting therefore
            // leaves 2 of 5 bytes, and failing after acting leaves all 5.
            disk.Write(name, bytes[..(bytes.Length / 2)]);
            Step(() => disk.Write(name, whole));
        }

        public void Append(string name, string text) => Step(() => disk.Append(name, text));

        public void Move(string from, string to, string? backup = null) => Step(() => disk.Move(from, to, backup));

        public void Delete(string name) => Step(() => disk.Delete(name));

        private void Step(Action change)
        {
            // The count moves on even when the step fails, so the failure comes once and later
            // changes succeed.
            var fails = step++ == failingStep;
            if (!fails || failsAfterActing)
                change();
            if (fails)
                throw new IOException("No space left on device");
        }
    }
}
