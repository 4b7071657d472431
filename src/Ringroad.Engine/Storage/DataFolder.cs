/*
 * Picks the data folder, creates it if needed and returns its path. The public overloads supply
 * the real environment, platform and local data lookup to the internal one, which takes them as
 * arguments. Choose tries the override first; after that, Linux uses XDG_DATA_HOME, then HOME,
 * then the user profile, while other systems use local application data.
 */
namespace Ringroad.Engine.Storage;

/// <summary>Finds (and creates) the folder that holds the player's data.</summary>
public static class DataFolder
{
    public static string Resolve(string? overrideDir) => Resolve(overrideDir, Environment.GetEnvironmentVariable);

    /// <param name="overrideDir">Folder given on the command line; wins when not empty.</param>
    /// <param name="getEnvironmentVariable">Environment lookup (XDG_DATA_HOME, HOME).</param>
    public static string Resolve(string? overrideDir, Func<string, string?> getEnvironmentVariable) =>
        Resolve(
            overrideDir,
            getEnvironmentVariable,
            OperatingSystem.IsLinux(),
            () => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    internal static string Resolve(
        string? overrideDir, Func<string, string?> getEnvironmentVariable, bool isLinux, Func<string> localAppData)
    {
        ArgumentNullException.ThrowIfNull(getEnvironmentVariable);
        var folder = Choose(overrideDir, getEnvironmentVariable, isLinux, localAppData);
        // Does nothing when the folder already exists, so repeated calls are fine.
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Choose(
        string? overrideDir, Func<string, string?> getEnvironmentVariable, bool isLinux, Func<string> localAppData)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            // A relative override is resolved against the current directory and used as given,
            // with no application subfolder added.
            return Path.GetFullPath(overrideDir);
        }

        if (!isLinux)
        {
            return Path.Combine(Required(localAppData(), "local application data"), "Ringroad");
        }

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = getEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "ringroad");
        }

        var home = getEnvironmentVariable("HOME");
        // A relative HOME counts as missing, since it would make the result depend on the current
        // directory.
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }

        return Path.Combine(Required(home, "home"), ".local", "share", "ringroad");
    }

    /// <summary>
    /// GetFolderPath returns an empty string for an unknown folder. Combined with "Ringroad", that
    /// would yield a relative path, so it throws instead.
    /// </summary>
    private static string Required(string path, string what) =>
        string.IsNullOrEmpty(path)
            ? throw new InvalidOperationException($"No {what} folder is known; pass a data folder explicitly.")
            : path;
}
