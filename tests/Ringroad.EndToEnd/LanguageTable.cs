using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>The shipped text tables, read from the source tree's content/lang, so a test compares with what translators wrote.</summary>
public static class LanguageTable
{
    private static readonly Lazy<string> Folder = new(Locate);

    /// <summary>The text of <paramref name="key"/> in the table of <paramref name="code"/>.</summary>
    public static string Text(string code, string key)
    {
        var path = Path.Combine(Folder.Value, code + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.TryGetProperty(key, out var value)
            ? value.GetString() ?? ""
            : throw new KeyNotFoundException($"No {key} in {path}.");
    }

    private static string Locate()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Ringroad.sln"))) return Path.Combine(dir.FullName, "content", "lang");
        }
        throw new DirectoryNotFoundException($"No Ringroad.sln above {AppContext.BaseDirectory}.");
    }
}
