using Ringroad.Engine.Platform;

namespace Ringroad.Game.Tests;

/// <summary>Content held in memory, so a test can break one file of an otherwise good data set.</summary>
internal sealed class MemoryContent(Dictionary<string, string> files) : IContentSource
{
    public string? ReadText(string relativePath) => files.GetValueOrDefault(relativePath);

    public IReadOnlyList<string> List(string folder, string suffix) =>
        files.Keys.Where(k => k.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal) && k.EndsWith(suffix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
}
