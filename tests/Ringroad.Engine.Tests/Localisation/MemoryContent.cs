/*
 * Feeds the localisation tests from a dictionary; an unknown path reads as null, and listing
 * returns whole keys, not bare file names.
 */
using Ringroad.Engine.Platform;

namespace Ringroad.Engine.Tests.Localisation;

/// <summary>Content files held in memory, keyed by relative path.</summary>
internal sealed class MemoryContent(Dictionary<string, string> files) : IContentSource
{
    public string? ReadText(string relativePath) => files.GetValueOrDefault(relativePath);

    /// <summary>
    /// The added slash keeps "lang" from matching "language/x.json", and sorting makes the result
    /// independent of dictionary order.
    /// </summary>
    public IReadOnlyList<string> List(string folder, string suffix) =>
        files.Keys.Where(p => p.StartsWith(folder + "/", StringComparison.Ordinal) && p.EndsWith(suffix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
}
