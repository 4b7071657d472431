using System.Text.Json;
using Ringroad.Engine.Platform;

namespace Ringroad.Game;

/// <summary>The keys of the English text table, the one every language falls back to: a data caption must be one of them.</summary>
internal sealed class TextKeys
{
    private static readonly string Table = LocalisationStore.Folder + "/" + LocalisationStore.FallbackCode + ".json";

    private readonly HashSet<string>? _keys;

    private TextKeys(HashSet<string>? keys) => _keys = keys;

    /// <summary>The English table's keys; none at all when the table is missing or not a JSON object.</summary>
    public static TextKeys English(IContentSource content)
    {
        string? text = content.ReadText(Table);
        if (text is null) return new TextKeys(null);
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return new TextKeys(null);
            var keys = new HashSet<string>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject()) keys.Add(p.Name);
            return new TextKeys(keys);
        }
        catch (JsonException)
        {
            return new TextKeys(null);
        }
    }

    /// <summary>The row's text field, which must be a key of the English table (or, when optional, empty).</summary>
    public string Check(JsonRow r, string name, bool optional)
    {
        string key = optional ? r.String(name) : r.Text(name);
        if (key.Length == 0) return key;
        if (_keys is null) throw r.Fail($"\"{name}\" is a text key, but {Table} could not be read to check it");
        return _keys.Contains(key) ? key : throw r.Fail($"\"{name}\" \"{key}\" is not a text key of {Table}");
    }
}
