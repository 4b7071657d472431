using System.Text.Json;

namespace Ringroad.Engine.Tests.Platform;

/// <summary>The notification record file, one parsed JSON object per line.</summary>
internal static class JournalLines
{
    public static List<JsonElement> Read(string path) =>
        File.Exists(path)
            ? File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList()
            : new List<JsonElement>();

    public static string Op(this JsonElement line) => line.GetProperty("op").GetString()!;
}
