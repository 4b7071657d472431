using System.Reflection;

namespace Ringroad.EndToEnd;

/// <summary>Where the built game is: the path recorded at build time, else a search of the source tree.</summary>
public static class GameBinary
{
    public const string AssemblyFileName = "Ringroad.dll";

    private static readonly Lazy<string> Located = new(Locate);

    public static string Path => Located.Value;

    private static string Locate()
    {
        var recorded = typeof(GameBinary).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "RingroadGamePath")?.Value;
        if (!string.IsNullOrEmpty(recorded) && File.Exists(recorded)) return recorded;

        // Fallback for a test assembly copied elsewhere: walk up to the solution and look in the usual place.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (!File.Exists(System.IO.Path.Combine(dir.FullName, "Ringroad.sln"))) continue;
            var bin = System.IO.Path.Combine(dir.FullName, "src", "Ringroad", "bin");
            var found = Directory.Exists(bin)
                ? Directory.GetFiles(bin, AssemblyFileName, SearchOption.AllDirectories)
                    .OrderByDescending(File.GetLastWriteTimeUtc)
                    .FirstOrDefault()
                : null;
            if (found is not null) return found;
            break;
        }

        throw new FileNotFoundException(
            $"The game is not built: expected {recorded ?? AssemblyFileName}. Build the solution first (dotnet build Ringroad.sln).");
    }
}
