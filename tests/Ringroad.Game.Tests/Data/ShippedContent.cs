using Ringroad.Engine.Platform;

namespace Ringroad.Game.Tests;

/// <summary>The repository's content/ folder, found from the test's base directory.</summary>
internal static class ShippedContent
{
    public static string Root
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Ringroad.sln"))) dir = dir.Parent;
            if (dir is null) throw new InvalidOperationException("Ringroad.sln not found above " + AppContext.BaseDirectory);
            return Path.Combine(dir.FullName, "content");
        }
    }

    public static FolderContentSource Folder() => new(Root);

    /// <summary>Every data file of the shipped set and the English text table, as text, keyed by its path inside content/.</summary>
    public static Dictionary<string, string> DataFiles()
    {
        var source = Folder();
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in GameDataFiles.All)
        {
            string path = GameDataFiles.Folder + "/" + name;
            files[path] = source.ReadText(path) ?? throw new InvalidOperationException("missing " + path);
        }
        // Captions of the data are text keys, checked against the English table.
        const string english = "lang/en.json";
        files[english] = source.ReadText(english) ?? throw new InvalidOperationException("missing " + english);
        return files;
    }
}
