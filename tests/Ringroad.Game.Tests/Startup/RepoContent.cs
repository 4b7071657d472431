using Ringroad.Engine.Platform;

namespace Ringroad.Game.Tests.Startup;

/// <summary>The repository's content/ folder, found by walking up from the test binaries to the solution.</summary>
internal static class RepoContent
{
    public static FolderContentSource Open()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ringroad.sln")))
                return new FolderContentSource(Path.Combine(dir.FullName, "content"));
        throw new InvalidOperationException("Ringroad.sln not found above " + AppContext.BaseDirectory);
    }
}
