using Ringroad.Engine.Platform;

namespace Ringroad.Engine.Rendering;

/// <summary>
/// The characters the game's texts can draw: every one in the text tables (all languages, so a
/// switch at run time finds its glyphs ready) plus a fixed set for what code puts together itself
/// (digits, signs, number suffixes, punctuation).
/// </summary>
public static class TextGlyphs
{
    /// <summary>Printable ASCII and the typographic marks code uses around numbers and labels.</summary>
    public static IEnumerable<int> Fixed()
    {
        for (int c = 0x20; c < 0x7F; c++) yield return c;
        foreach (char c in "·×…–—‘’“”•°") yield return c;
    }

    /// <summary>The fixed set and every character of the tables under content/lang, ascending, each once.</summary>
    public static int[] FromTextTables(IContentSource content)
    {
        var store = new LocalisationStore(content);
        store.LoadLanguages();
        return Of(store.AllTexts());
    }

    /// <summary>The fixed set and every character of <paramref name="texts"/>, ascending, each once.</summary>
    public static int[] Of(IEnumerable<string> texts)
    {
        var set = new HashSet<int>(Fixed());
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
                if (rune.Value >= 0x20) set.Add(rune.Value);
        var sorted = set.ToArray();
        Array.Sort(sorted);
        return sorted;
    }
}
