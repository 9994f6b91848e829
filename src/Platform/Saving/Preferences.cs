/*
 * Keeps text values in a dictionary that the constructor loads from a JSON file and Flush writes
 * back whole. Reads and changes touch only the dictionary; a change raises isDirty, which tells
 * Flush whether there is anything to write. An IOException while loading or writing is logged and
 * goes no further, so the caller carries on with the values in memory.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Platform.Saving;

/// <summary>Small values by key. Setting one every frame is cheap; only <see cref="Flush"/> touches the disk.</summary>
public sealed partial class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than a few dozen keys need.</summary>
    private const long MaxBytes = 1 << 20;

    private readonly IUserFolder folder;
    private readonly ILogger log;
    private readonly Dictionary<string, string> values = [];
    private bool isDirty;
    /// <summary>
    /// Set by a failed write and cleared by the next flush that succeeds; while it is set, isDirty
    /// is too.
    /// </summary>
    private bool isFailing;

    public Preferences(IUserFolder folder, ILogger log)
    {
        this.folder = folder;
        this.log = log;
        try
        {
            // With no file, or one that holds a JSON null, the dictionary is empty.
            if (folder.Read(FileName, MaxBytes) is { } stored)
                values = JsonSerializer.Deserialize(stored, PreferencesJson.Default.DictionaryStringString) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            log.LogWarning("The preferences could not be read, so the defaults apply: {Reason}", error.Message);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and a text that is no int both give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public void Set(string key, string value)
    {
        // Must compare before storing. An earlier change stays pending, so going from 5 to 6 and
        // back to 5 between flushes still causes a write.
        isDirty |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Removing a key that is not there causes no write.
    /// </summary>
    public void Delete(string key) => isDirty |= values.Remove(key);

    public void Flush()
    {
        try
        {
            if (isDirty)
                folder.WriteAtomically(
                    FileName, JsonSerializer.SerializeToUtf8Bytes(values, PreferencesJson.Default.DictionaryStringString));
            // Reached only if the write went through or none was due. After an IOException the
            // flag stays set, so the next flush tries again.
            isDirty = false;
            if (isFailing)
                log.LogInformation("Could write the preferences again");
            isFailing = false;
        }
        catch (IOException error)
        {
            // A folder that stays full fails every flush: once in the log is enough.
            if (!isFailing)
                log.LogError("Could not write the preferences: {Reason}", error.Message);
            isFailing = true;
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class PreferencesJson : JsonSerializerContext;
}
