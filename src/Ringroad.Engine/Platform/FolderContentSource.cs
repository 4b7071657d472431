namespace Ringroad.Engine.Platform;

/// <summary>Content read from a folder on disk (the content/ folder copied next to the executable).</summary>
public sealed class FolderContentSource : IContentSource
{
    public FolderContentSource(string root) => Root = Path.GetFullPath(root);

    /// <summary>content/ beside the running assembly.</summary>
    public static FolderContentSource BesideExecutable() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; }

    public string? ReadText(string relativePath)
    {
        var path = Resolve(relativePath);
        return path is not null && File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public IReadOnlyList<string> List(string folder, string suffix)
    {
        var dir = Resolve(folder);
        if (dir is null || !Directory.Exists(dir)) return Array.Empty<string>();
        var names = Directory.GetFiles(dir)
            .Select(Path.GetFileName)
            .Where(n => n is not null && n.EndsWith(suffix, StringComparison.Ordinal))
            .Select(n => folder.TrimEnd('/') + "/" + n)
            .ToList();
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>Keeps every lookup inside the root: a path that climbs out of it answers nothing.</summary>
    private string? Resolve(string relativePath)
    {
        var full = Path.GetFullPath(Path.Combine(Root, relativePath.Replace('/', Path.DirectorySeparatorChar)));
        var rootWithSep = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        return full == Root || full.StartsWith(rootWithSep, StringComparison.Ordinal) ? full : null;
    }
}
