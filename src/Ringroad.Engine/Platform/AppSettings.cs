using System.Text.Json;

namespace Ringroad.Engine.Platform;

/// <summary>
/// Ids, keys and addresses a real build would need, kept out of code: a flat JSON object of strings
/// (settings.json in the data folder). Missing keys answer the default the caller gives.
/// </summary>
public sealed class AppSettings
{
    private readonly Dictionary<string, string> _values;

    public AppSettings(IReadOnlyDictionary<string, string>? values = null) =>
        _values = values is null ? new(StringComparer.Ordinal) : new(values, StringComparer.Ordinal);

    public string Get(string key, string defaultValue) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>Reads a settings file; a missing or unreadable one gives empty settings and a warning.</summary>
    public static AppSettings Load(string path, ILog log)
    {
        if (!File.Exists(path)) return new AppSettings();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            if (doc.RootElement.ValueKind == JsonValueKind.Object)
                foreach (var p in doc.RootElement.EnumerateObject())
                    if (p.Value.ValueKind == JsonValueKind.String) values[p.Name] = p.Value.GetString()!;
            return new AppSettings(values);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file '{path}' ignored: {e.Message}");
            return new AppSettings();
        }
    }
}
