namespace Ringroad.Engine.Platform;

/// <summary>The game's shipped files (data tables, text tables), read by relative path with '/' separators.</summary>
public interface IContentSource
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? ReadText(string relativePath);

    /// <summary>Relative paths of the files directly inside a folder whose names end with <paramref name="suffix"/>, sorted.</summary>
    IReadOnlyList<string> List(string folder, string suffix);
}
