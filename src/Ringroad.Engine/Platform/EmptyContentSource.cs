namespace Ringroad.Engine.Platform;

/// <summary>A content source with no files, for hosts and tests that ship none.</summary>
public sealed class EmptyContentSource : IContentSource
{
    public string? ReadText(string relativePath) => null;

    public IReadOnlyList<string> List(string folder, string suffix) => Array.Empty<string>();
}
