/*
 * Answers only an exact, case-sensitive match of the path with the replacement text; other reads
 * and all listings go to the inner source.
 */
using Ringroad.Engine.Platform;

namespace Ringroad.Game.Tests.Startup;

/// <summary>The shipped content with one file's text replaced.</summary>
internal sealed class BrokenFileContent(IContentSource inner, string path, string text) : IContentSource
{
    public string? ReadText(string relativePath) => relativePath == path ? text : inner.ReadText(relativePath);

    public IReadOnlyList<string> List(string folder, string suffix) => inner.List(folder, suffix);
}
