/*
 * Checks the folder that holds the user's files: that the disk and the memory versions agree, and
 * how the disk one treats odd entries, size limits and the lock against a second running copy.
 * Tests prepare files through `scratch` and then open a `DiskFolder` on its root. xUnit builds and
 * disposes a new instance for each case, so no case sees another's files.
 */
namespace Solvo.Tests.Platform.Saving;

public sealed class UserFolderTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_disk_and_the_memory_folder_behave_alike(bool onDisk)
    {
        // The disk folder does not exist yet, so deleting, reading and moving meet a missing
        // folder first, and the first write has to create it.
        IUserFolder folder = onDisk ? new DiskFolder(Path.Combine(scratch.Root, "not", "yet")) : new MemoryFolder();
        folder.Delete("a");
        Assert.Null(folder.Read("a", 1));
        Assert.ThrowsAny<IOException>(() => folder.Move("a", "b"));

        folder.WriteAtomically("a", "first"u8, "b");
        folder.WriteAtomically("a", "second"u8, "b");
        folder.WriteAtomically("a", "third"u8, "b");
        folder.Append("a", " سلام");

        // The third write leaves the second text in "b". The size is in UTF-8 bytes: 5 for
        // "third", 1 for the space and 8 for four Persian letters, 14 in all.
        Assert.Equal(("third سلام", "second", 14), (folder.ReadText("a"), folder.ReadText("b"), folder.Size("a")));
        Assert.False(folder.Exists("a.tmp"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("device")]
    public void Only_a_plain_file_is_read_or_written_and_a_pipe_never_holds_it_up(string kind)
    {
        scratch.PutOdd("odd", kind);
        var folder = new DiskFolder(scratch.Root);

        // Opening a pipe with nobody at its other end can block for good, so the three calls run
        // inside `Promptly.Run`.
        var refused = Promptly.Run(() => new[]
        {
            Record.Exception(() => folder.Read("odd", 1 << 20)),
            Record.Exception(() => folder.Write("odd", "x"u8)),
            Record.Exception(() => folder.Append("odd", "x")),
        });
        Assert.All(refused, error => Assert.IsAssignableFrom<IOException>(error));
        Assert.Equal((true, false), (folder.Exists("odd"), folder.IsFile("odd")));

        // Moving still works on what cannot be read, so an odd entry can be put out of the way.
        folder.Move("odd", "aside");
        Assert.Equal((false, true), (folder.Exists("odd"), folder.Exists("aside")));
    }

    [Fact]
    public void A_file_is_read_up_to_the_limit_and_no_further()
    {
        scratch.Put("a", "0123456789");
        var folder = new DiskFolder(scratch.Root);
        Assert.Equal("0123456789", folder.ReadText("a", 10));
        // Ten bytes against a limit of nine throw; the text is not cut short.
        Assert.ThrowsAny<IOException>(() => folder.Read("a", 9));
    }

    [Fact]
    public void Only_one_copy_at_a_time_holds_the_folder()
    {
        using (var first = new DiskFolder(scratch.Root).TryLock())
        {
            Assert.NotNull(first);
            Assert.Null(new DiskFolder(scratch.Root).TryLock());
        }

        using var next = new DiskFolder(scratch.Root).TryLock();
        Assert.NotNull(next);
    }

    [Fact]
    public void An_unusable_folder_is_an_IOException_and_not_a_second_copy()
    {
        // A file inside "running.lock" makes that name a folder, so the lock cannot be taken. This
        // has to throw, since null means that another copy holds it.
        scratch.Put("running.lock/in-the-way", "");
        Assert.ThrowsAny<IOException>(new DiskFolder(scratch.Root).TryLock);
    }
}
