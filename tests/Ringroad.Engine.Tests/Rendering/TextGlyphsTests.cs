/*
 * Checks that the code points collected from the language tables, the language names and the fixed
 * characters form one ascending set without duplicates or control characters.
 */
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tests.Localisation;

namespace Ringroad.Engine.Tests.Rendering;

public class TextGlyphsTests
{
    [Fact]
    public void EveryTableOfEveryLanguageAndItsNamesAreInTheSetWithTheFixedCharacters()
    {
        // The broken table holds a number where text belongs; it must not stop the others from
        // being read. The \t is a JSON escape, so a real tab reaches the collector and has to be
        // dropped.
        var content = new MemoryContent(new()
        {
            ["lang/en.json"] = """{ "a": "Coins: {0}", "b": "Tab\there" }""",
            ["lang/vi.json"] = """{ "a": "Tiền xu" }""",
            ["lang/zh-CHS.json"] = """{ "a": "金币", "b": "😀" }""",
            ["lang/broken.json"] = """{ "a": 3 }""",
        });

        var set = TextGlyphs.FromTextTables(content).ToHashSet();

        Assert.Subset(set, "Tiền xu金币".EnumerateRunes().Select(r => r.Value).ToHashSet());
        Assert.Contains(0x1F600, set);                                       // beyond the BMP
        Assert.Subset(set, "中文(简体)Tiếng Việt".EnumerateRunes().Select(r => r.Value).ToHashSet()); // the menu's names
        Assert.Subset(set, TextGlyphs.Fixed().ToHashSet());
        Assert.DoesNotContain('\t', set);
        Assert.Equal(set.Order(), TextGlyphs.FromTextTables(content));       // ascending, each once
    }
}
