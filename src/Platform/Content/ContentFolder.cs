using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Solvo.Platform.Content;

/// <summary>The folder of authored files. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The content that ships beside the program.</summary>
    public static ContentFolder Shipped => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string FullPath(string file) => Path.GetFullPath(Path.Combine(root, file));

    public bool Has(string file) => File.Exists(FullPath(file));

    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(FullPath(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, null, Has(file) ? error.Message : "the file is missing");
        }
    }

    public T ReadJson<T>(string file, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(ReadText(file), shape) ?? throw new ContentException(file, null, "it is empty");
        }
        catch (JsonException error)
        {
            throw ContentException.AtLine(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }

    /// <summary>Every file with the extension in a folder and below it, in a fixed order.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        if (!Directory.Exists(FullPath(folder)))
            return [];

        return
        [
            .. Directory.EnumerateFiles(FullPath(folder), "*" + extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
