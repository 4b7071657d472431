/*
 * Checks how LocalisationStore loads JSON tables, switches language and falls back when a table or
 * key is missing. The constructor loads a store from in-memory files, so tests using _store start
 * with its tables ready and look in _log for what it reported. The remaining tests need no tables:
 * they cover culture details, an empty source and the sharing of instances.
 */
using Ringroad.Engine.Platform;

namespace Ringroad.Engine.Tests.Localisation;

public class LocalisationStoreTests
{
    private readonly MemoryLog _log = new();
    private readonly LocalisationStore _store;

    public LocalisationStoreTests()
    {
        _store = new LocalisationStore(new MemoryContent(new()
        {
            ["lang/en.json"] = """{ "hello": "Hello", "bye": "Bye" }""",
            ["lang/fr.json"] = """{ "hello": "Bonjour" }""",
            ["lang/zh-CHS.json"] = """{ "hello": "你好" }""",
            ["lang/broken.json"] = "{ not json",
            ["lang/readme.txt"] = "not a table",
        }), _log);
        _store.LoadLanguages();
    }

    /// <summary>
    /// The rows cover a key in the chosen table, one that English alone has, and one found nowhere,
    /// then codes that end up at English: unknown, null, wrong case and unreadable. "FR" gives
    /// "Hello" rather than "Bonjour", so codes match by exact case.
    /// </summary>
    [Theory]
    [InlineData("fr", "hello", "Bonjour")]
    [InlineData("fr", "bye", "Bye")]
    [InlineData("fr", "nowhere", "nowhere")]
    [InlineData("xx", "hello", "Hello")]
    [InlineData(null, "hello", "Hello")]
    [InlineData("FR", "hello", "Hello")]
    [InlineData("broken", "hello", "Hello")]
    public void LookupsFallBackToEnglishThenToTheKey(string? code, string key, string expected)
    {
        _store.SwitchLanguage(code);
        Assert.Equal(expected, _store.Get(key));
    }

    [Fact]
    public void AnUnknownCodeSwitchesToEnglishAndSaysSo()
    {
        _store.SwitchLanguage("xx");
        Assert.Equal("en", _store.CurrentCode);
        Assert.Contains(_log.Lines, l => l.Contains("'xx'", StringComparison.Ordinal));
    }

    [Fact]
    public void EachSwitchNotifiesOnceWithTheNewLanguageAlreadyCurrent()
    {
        var seen = new List<string>();
        // The handler looks the word up through the store it is handed, so it would collect the
        // previous language's text if the event came before the switch.
        _store.LanguageChanged += s => seen.Add(s.Get("hello"));
        _store.SwitchLanguage("fr");
        // Switching to the language already in use still notifies, hence three entries for three
        // calls.
        _store.SwitchLanguage("fr");
        _store.SwitchLanguage("zh-CHS");
        Assert.Equal(["Bonjour", "Bonjour", "你好"], seen);
    }

    [Fact]
    public void TheListHoldsTheReadableTablesWithTheirCultureNames()
    {
        // broken.json is left out because it does not parse, and readme.txt because it is not a
        // .json table; neither stops the others from loading.
        Assert.Equal(["en", "fr", "zh-CHS"], _store.Languages.Select(l => l.Code));
        Assert.Equal(3, _store.Count);
        Assert.Equal(new CultureRecord("zh-CHS", "Chinese (Simplified)", "中文(简体)", false), _store.Languages[2]);
        Assert.Equal("French", _store.Languages[1].EnglishName);
        Assert.Equal("français", _store.Languages[1].NativeName);
        Assert.Contains(_log.Lines, l => l.Contains("lang/broken.json", StringComparison.Ordinal));
    }

    [Fact]
    public void ARightToLeftCultureIsFlagged()
    {
        Assert.True(LocalisationStore.DescribeCulture("ar").IsRightToLeft);
        Assert.False(LocalisationStore.DescribeCulture("vi").IsRightToLeft);
    }

    [Fact]
    public void AStoreWithNoTablesAnswersTheKey()
    {
        var empty = new LocalisationStore(new EmptyContentSource());
        empty.LoadLanguages();
        // Choosing English without an English table must not throw; the lookup then falls through
        // to the key.
        empty.SwitchLanguage("en");
        Assert.Equal("hello", empty.Get("hello"));
        Assert.Equal(0, empty.Count);
    }

    [Fact]
    public void OneStorePerContentSource()
    {
        var content = new EmptyContentSource();
        // The store is tied to the content source object: the same source gives the same store, a
        // second source another.
        Assert.Same(LocalisationStore.GetInstance(content), LocalisationStore.GetInstance(content));
        Assert.NotSame(LocalisationStore.GetInstance(content), LocalisationStore.GetInstance(new EmptyContentSource()));
    }
}
