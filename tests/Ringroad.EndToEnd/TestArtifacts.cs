namespace Ringroad.EndToEnd;

/// <summary>
/// Keeps copies of what a test produced (screenshots) when RINGROAD_E2E_ARTIFACTS names a folder, so a
/// person can look at them; each run's own folder is deleted with the game.
/// </summary>
public static class TestArtifacts
{
    public const string FolderVariable = "RINGROAD_E2E_ARTIFACTS";

    public static void Keep(string file, string name)
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrWhiteSpace(folder) || !File.Exists(file)) return;
        Directory.CreateDirectory(folder);
        File.Copy(file, Path.Combine(folder, name), overwrite: true);
    }
}
