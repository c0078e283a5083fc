/*
 * Holds typed settings in a dictionary in memory, with one JSON file as their lasting form.
 * Construction loads the file at once, so every getter answers from memory and touches no disk.
 * Setters and deletes change the dictionary and raise HasUnsavedChanges, which StorageServices
 * checks before it calls Save. In the file each key maps to a one-property object whose property
 * name is the kind, such as {"int": 5}, and Load accepts only that shape.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brushvale.Platform.Logging;

namespace Brushvale.Platform.Storage;

/// <summary>
/// Key-value preferences (int, float, text) kept in a small JSON file in the data folder.
/// Each key holds one value of one kind; reading it as another kind gives the default.
/// Changes stay in memory until <see cref="Save"/>, which replaces the file atomically;
/// the engine saves unsaved changes when the app is paused or quits.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly string _path;
    private readonly Action<string, Action<Stream>> _writeFile;
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: "Volume" and "volume" are two entries.
    /// </summary>
    private readonly Dictionary<string, Value> _values = new(StringComparer.Ordinal);

    public Preferences(string path)
        : this(path, (file, write) => AtomicFile.Write(file, write))
    {
    }

    /// <summary>With a file writer of the caller's, so tests can interrupt a save.</summary>
    internal Preferences(string path, Action<string, Action<Stream>> writeFile)
    {
        _path = path;
        _writeFile = writeFile;
        Load();
    }

    public bool HasUnsavedChanges { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// No conversion between kinds: after SetFloat("a", 2f), GetInt("a", 7) returns 7 although
    /// HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == ValueKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == ValueKind.Float ? v.Float : defaultValue;

    /// <summary>
    /// Text is non-null for this kind, because SetString rejects null and Load skips a JSON null.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == ValueKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Value(ValueKind.Int, value, 0f, null));

    public void SetFloat(string key, float value)
    {
        // JSON has no NaN or infinity, so such a value is refused here, at the caller, instead of
        // making a later Save fail.
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "Preferences keep finite numbers only.");
        Set(key, new Value(ValueKind.Float, 0, value, null));
    }

    public void SetString(string key, string value) =>
        Set(key, new Value(ValueKind.String, 0, 0f, value ?? throw new ArgumentNullException(nameof(value))));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            HasUnsavedChanges = true;
    }

    public void DeleteAll()
    {
        // With nothing to clear the flag keeps its state, so an earlier unsaved delete still gets
        // written.
        if (_values.Count == 0)
            return;
        _values.Clear();
        HasUnsavedChanges = true;
    }

    /// <summary>Writes the preferences to their file (temporary file, flush, rename).</summary>
    public void Save()
    {
        var json = new JsonObject();
        // Sorted keys make the file's text depend on the values alone, not on the order they were
        // set in.
        foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            // The kind must be stored beside the value: 3f is written as 3, which alone would read
            // back as an int.
            json[key] = value.Kind switch
            {
                ValueKind.Int => new JsonObject { ["int"] = value.Int },
                ValueKind.Float => new JsonObject { ["float"] = value.Float },
                _ => new JsonObject { ["string"] = value.Text },
            };
        }

        var bytes = JsonSerializer.SerializeToUtf8Bytes(json, new JsonSerializerOptions { WriteIndented = true });
        _writeFile(_path, stream => stream.Write(bytes));
        // Reached only when the writer returns; if it throws, the changes still count as unsaved
        // and a later Save tries again.
        HasUnsavedChanges = false;
    }

    private void Set(string key, Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        HasUnsavedChanges = true;
    }

    private void Load()
    {
        if (!File.Exists(_path))
            return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(_path)) as JsonObject
                ?? throw new JsonException("The top level is not an object.");
            foreach (var (key, node) in root)
            {
                // An entry of another shape is skipped alone and the rest still load; the count
                // check also ensures First has an element.
                if (node is not JsonObject entry || entry.Count != 1)
                    continue;
                var (kind, data) = entry.First();
                switch (kind)
                {
                    // A number that does not fit, such as 1.5 under "int", matches no case, so its
                    // key stays absent and the next Save leaves it out.
                    case "int" when data is JsonValue v && v.TryGetValue<int>(out var i):
                        _values[key] = new Value(ValueKind.Int, i, 0f, null);
                        break;
                    case "float" when data is JsonValue v && v.TryGetValue<float>(out var f):
                        _values[key] = new Value(ValueKind.Float, 0, f, null);
                        break;
                    case "string" when data is JsonValue v && v.TryGetValue<string>(out var s):
                        _values[key] = new Value(ValueKind.String, 0, 0f, s);
                        break;
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Preferences are small conveniences; an unreadable file starts them afresh.
            Log.Warning($"Preferences file could not be read, starting empty: {e.Message}");
            // Drops entries read before the failure, so the result is either the whole file or
            // nothing.
            _values.Clear();
        }
    }

    private enum ValueKind
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// Kind tells which one of the three payloads counts; the others hold fillers.
    /// </summary>
    private readonly record struct Value(ValueKind Kind, int Int, float Float, string? Text);
}
