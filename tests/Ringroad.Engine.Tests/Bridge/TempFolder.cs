/*
 * Gives a test a fresh temporary directory, reads files in its analytics subfolder as lines (none
 * when the file is absent), and deletes the whole tree on disposal.
 */
namespace Ringroad.Engine.Tests.Bridge;

/// <summary>A data folder of its own for one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ringroad-bridge-").FullName;

    public string[] Lines(string file = "events.jsonl")
    {
        var p = System.IO.Path.Combine(Path, "analytics", file);
        return File.Exists(p) ? File.ReadAllLines(p) : [];
    }

    public void Dispose()
    {
        // A failed clean-up, such as a file still held open, must not fail the test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
