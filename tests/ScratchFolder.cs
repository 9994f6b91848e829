using System.Diagnostics;

namespace Solvo.Tests;

/// <summary>A real directory that lasts as long as one test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("solvo-").FullName;

    public void Put(string file, string text)
    {
        var path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Puts something other than a plain file by that name: a "folder", a "pipe" or a "device".</summary>
    public void PutOdd(string name, string kind)
    {
        var path = Path.Combine(Root, name);
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (kind == "device")
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            Process.Start("mkfifo", [path]).WaitForExit();
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
