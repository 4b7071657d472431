/*
 * Checks the shipped language files as data, without starting the game. The theories run for the
 * codes in LanguageKeys.LanguageKey and read lang/{code}.json through Table. English is the
 * reference twice over: other tables are held to its keys and placeholders, and it is held in turn
 * to the key names the game reads, found by reflection.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Localisation;

/// <summary>The shipped text tables against English, against the game's keys and against the shipped font.</summary>
public partial class TextTableTests
{
    public static TheoryData<string> Languages => new(LanguageKeys.LanguageKey);

    /// <summary>
    /// Lazy, so the font is parsed on first use and the theory cases then share one set.
    /// </summary>
    private static readonly Lazy<HashSet<int>> FontCodePoints = new(() =>
        TrueTypeCmap.ReadCodePoints(File.ReadAllBytes(Path.Combine(RepoContent.Open().Root, "fonts", "RingroadSans.ttf"))));

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTableHasEnglishsKeysWithTheSamePlaceholders(string code)
    {
        var english = Table("en");
        var table = Table(code);
        // Both key lists are sorted because order in the JSON does not matter. Proving them equal
        // first also means table[key] below finds its key.
        Assert.Equal(english.Keys.Order(StringComparer.Ordinal), table.Keys.Order(StringComparer.Ordinal));
        foreach (var (key, text) in english)
            Assert.True(Placeholders(text) == Placeholders(table[key]), $"{code} {key}: '{table[key]}' changes the placeholders of '{text}'");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextIsNonEmptyNfcAndDrawableWithTheShippedFont(string code)
    {
        foreach (var (key, text) in Table(code))
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"{code} {key} is empty");
            Assert.True(text.IsNormalized(NormalizationForm.FormC), $"{code} {key} is not NFC");
            // Walks runes, not chars, so a character above U+FFFF is looked up whole instead of as
            // two surrogates.
            foreach (var rune in text.EnumerateRunes())
                Assert.True(FontCodePoints.Value.Contains(rune.Value), $"{code} {key}: the font has no glyph for U+{rune.Value:X4} '{rune}'");
        }
    }

    [Fact]
    public void EnglishCarriesEveryKeyTheGameReads()
    {
        var english = Table("en");
        // The field names, not their values, serve as keys. The numbered keys are added by hand,
        // for example Text_label_item_name_1 to Text_label_item_name_30.
        var keys = typeof(ApplicationLanguage).GetFields()
            .Where(f => f.IsStatic && f.FieldType == typeof(string) && f.Name.StartsWith("Text_", StringComparison.Ordinal))
            .Select(f => f.Name)
            .Concat(Enumerable.Range(1, 30).Select(n => $"Text_label_item_name_{n}"))
            .Concat(Enumerable.Range(1, 4).Select(n => $"Text_title_notification_{n}"))
            .Concat(Enumerable.Range(1, 4).Select(n => $"Text_description_notification_{n}"));
        Assert.All(keys, k => Assert.True(english.ContainsKey(k), $"en lacks {k}"));
    }

    private static Dictionary<string, string> Table(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(RepoContent.Open().ReadText($"lang/{code}.json")
            ?? throw new FileNotFoundException($"lang/{code}.json"))!;

    /// <summary>
    /// Sorted, so a translation may reorder its placeholders: "{1} of {0}" and "{0} of {1}" both
    /// give "{0},{1}". A placeholder used twice is listed twice, so dropping one use is noticed.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex PlaceholderPattern();
}
