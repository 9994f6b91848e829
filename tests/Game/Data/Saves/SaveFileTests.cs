using Solvo.Game.Data.Saves;

namespace Solvo.Tests.Game.Data.Saves;

public sealed class SaveFileTests
{
    private readonly MemoryFolder folder = new();
    private readonly LogLines log = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_fails_at_any_step_leaves_the_old_or_the_new_record_no_scrap_and_blocks_nothing(bool failsAfterActing)
    {
        WriteCoins(1, 2);
        for (var step = 0; ; step++)
        {
            var disk = folder.Copy();
            var file = new SaveFile(new FailingFolder(disk, step, failsAfterActing), log);
            if (file.Write(WithCoins(3)))
            {
                Assert.Equal(2, step);
                Assert.Equal(step, log.Count(line => line.StartsWith("Could not", StringComparison.Ordinal)));
                return;
            }

            // A half-written copy left behind would hold the last of a full disk.
            Assert.Equal([SaveFile.BackupName, SaveFile.Name], disk.Names.Order());
            var (coins, outcome) = Restart(disk.Copy());
            Assert.Equal(LoadOutcome.Loaded, outcome);
            Assert.InRange(coins, 2, 3);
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
        Assert.Equal(["Could not write the save", "Could write the save again, after 4 more failures"], log);
        Assert.Equal((6, LoadOutcome.Loaded), Restart(folder));
    }

    [Fact]
    public void Damage_falls_back_to_the_backup_then_to_a_new_game_and_every_damaged_file_is_kept()
    {
        WriteCoins(1, 2);
        folder.Write(SaveFile.Name, [1]);
        Assert.Equal((1, LoadOutcome.DamagedBackupLoaded), Restart(folder));

        // Killed before its first write: the backup must still be found.
        Assert.Equal((1, LoadOutcome.DamagedBackupLoaded), Restart(folder));

        folder.Write(SaveFile.Name, [2]);
        folder.Write(SaveFile.BackupName, [3]);
        Assert.Equal((0, LoadOutcome.DamagedNewGame), Restart(folder));

        WriteCoins(5, 6);
        Assert.All([1, 2, 3], number => Assert.Equal([(byte)number], folder.Read($"playerData.damaged-{number}.dat")!));
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_moved_at_first_is_still_not_written_over()
    {
        folder.Write(SaveFile.Name, [7]);
        var file = new SaveFile(new FailingFolder(folder, failingStep: 0, failsAfterActing: false), log);

        Assert.Equal(LoadOutcome.DamagedNewGame, file.Load().Outcome);
        Assert.True(file.Write(WithCoins(1)) && file.Write(WithCoins(2)));
        Assert.Equal([7], folder.Read("playerData.damaged-1.dat"));
    }

    [Fact]
    public void A_record_that_would_not_load_is_not_written()
    {
        WriteCoins(1);
        var lopsided = WithCoins(2);
        lopsided.creatureRow = [];

        Assert.False(new SaveFile(folder, log).Write(lopsided));
        Assert.Equal((1, LoadOutcome.Loaded), Restart(folder));
    }

    [Fact]
    public void Deleting_takes_the_backup_too()
    {
        WriteCoins(1, 2);
        Assert.True(new SaveFile(folder, log).Delete());
        Assert.Equal((0, LoadOutcome.None), Restart(folder));
    }

    private void WriteCoins(params int[] amounts) =>
        Assert.All(amounts, coins => Assert.True(new SaveFile(folder, log).Write(WithCoins(coins))));

    private static SaveData WithCoins(int coins)
    {
        var save = SaveData.NewGame();
        save.coins = coins;
        return save;
    }

    private static (int Coins, LoadOutcome Outcome) Restart(IUserFolder disk)
    {
        var (save, outcome) = new SaveFile(disk, new LogLines()).Load();
        return (save?.coins ?? 0, outcome);
    }

    /// <summary>Fails one change of the folder. A write that fails early leaves half of its bytes, as a full disk does.</summary>
    private sealed class FailingFolder(MemoryFolder disk, int failingStep, bool failsAfterActing) : IUserFolder
    {
        private int step;

        public bool Exists(string name) => disk.Exists(name);

        public long Size(string name) => disk.Size(name);

        public byte[]? Read(string name) => disk.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            var whole = bytes.ToArray();
            disk.Write(name, bytes[..(bytes.Length / 2)]);
            Step(() => disk.Write(name, whole));
        }

        public void Append(string name, string text) => Step(() => disk.Append(name, text));

        public void Move(string from, string to, string? backup = null) => Step(() => disk.Move(from, to, backup));

        public void Delete(string name) => Step(() => disk.Delete(name));

        private void Step(Action change)
        {
            var fails = step++ == failingStep;
            if (!fails || failsAfterActing)
                change();
            if (fails)
                throw new IOException("No space left on device");
        }
    }
}
