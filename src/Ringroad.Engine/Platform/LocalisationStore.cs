using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Ringroad.Engine.Platform;

/// <summary>
/// The text tables: one flat JSON object of key → text per language, content/lang/&lt;code&gt;.json.
/// A lookup falls back to English, then to the key itself, so a screen never shows null.
/// </summary>
public sealed class LocalisationStore
{
    public const string Folder = "lang";
    public const string FallbackCode = "en";

    private static readonly ConditionalWeakTable<IContentSource, LocalisationStore> Instances = new();

    private readonly IContentSource _content;
    private readonly ILog? _log;
    private readonly Dictionary<string, Dictionary<string, string>> _tables = new(StringComparer.Ordinal);
    private readonly List<CultureRecord> _languages = new();
    private Dictionary<string, string>? _current;
    private Dictionary<string, string>? _fallback;

    public LocalisationStore(IContentSource content, ILog? log = null)
    {
        _content = content;
        _log = log;
    }

    /// <summary>The one store over a content source, made on first use.</summary>
    public static LocalisationStore GetInstance(IContentSource content, ILog? log = null) =>
        Instances.GetValue(content, c => new LocalisationStore(c, log));

    /// <summary>Raised after every switch, the new language already current.</summary>
    public event Action<LocalisationStore>? LanguageChanged;

    /// <summary>The code of the table in use ("en" after a switch to a code the store doesn't carry).</summary>
    public string CurrentCode { get; private set; } = FallbackCode;

    public IReadOnlyList<CultureRecord> Languages => _languages;

    public int Count => _languages.Count;

    /// <summary>Reads every table under content/lang; a table that doesn't parse is logged and left out.</summary>
    public void LoadLanguages()
    {
        _tables.Clear();
        _languages.Clear();
        foreach (var path in _content.List(Folder, ".json"))
        {
            var code = Path.GetFileNameWithoutExtension(path);
            var table = Parse(path, _content.ReadText(path));
            if (table is null) continue;
            _tables[code] = table;
            _languages.Add(DescribeCulture(code));
        }
        _fallback = _tables.GetValueOrDefault(FallbackCode);
        _current = _tables.GetValueOrDefault(CurrentCode) ?? _fallback;
    }

    /// <summary>Makes <paramref name="code"/> current (English when unknown) and raises <see cref="LanguageChanged"/>.</summary>
    public void SwitchLanguage(string? code)
    {
        if (code is not null && _tables.TryGetValue(code, out var table))
        {
            CurrentCode = code;
            _current = table;
        }
        else
        {
            _log?.Warning($"localisation: no table for language '{code}', using {FallbackCode}");
            CurrentCode = FallbackCode;
            _current = _fallback;
        }
        LanguageChanged?.Invoke(this);
    }

    public bool HasLanguage(string code) => _tables.ContainsKey(code);

    /// <summary>Every text of every loaded table, and each language's names: all a language menu or screen can show.</summary>
    public IEnumerable<string> AllTexts()
    {
        foreach (var table in _tables.Values)
            foreach (var text in table.Values) yield return text;
        foreach (var language in _languages)
        {
            yield return language.EnglishName;
            yield return language.NativeName;
        }
    }

    /// <summary>The text of <paramref name="key"/> in the current language, else English, else the key.</summary>
    public string Get(string key)
    {
        if (_current is not null && _current.TryGetValue(key, out var text)) return text;
        if (_fallback is not null && _fallback.TryGetValue(key, out text)) return text;
        return key;
    }

    /// <summary>Code, English and native name from .NET's culture data; the legacy "zh-CHS" gets its modern name.</summary>
    public static CultureRecord DescribeCulture(string code)
    {
        if (code == "zh-CHS") return new CultureRecord(code, "Chinese (Simplified)", "中文(简体)", false);
        try
        {
            var culture = CultureInfo.GetCultureInfo(code);
            return new CultureRecord(code, culture.EnglishName, culture.NativeName, culture.TextInfo.IsRightToLeft);
        }
        catch (CultureNotFoundException)
        {
            return new CultureRecord(code, code, code, false);
        }
    }

    private Dictionary<string, string>? Parse(string path, string? json)
    {
        if (json is null) return null;
        try
        {
            // A document walk, not the serializer: the table is flat, and the serializer's machinery
            // would cost more start-up and memory than the tables themselves.
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
            var table = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String) throw new JsonException($"\"{entry.Name}\" is not a text");
                table[entry.Name] = entry.Value.GetString()!;
            }
            return table;
        }
        catch (JsonException e)
        {
            _log?.Error($"localisation: {path} is not a text table: {e.Message}");
        }
        return null;
    }
}
