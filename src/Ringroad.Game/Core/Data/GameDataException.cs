namespace Ringroad.Game;

/// <summary>A shipped data file that is missing or wrong; the message names the file and the row.</summary>
public sealed class GameDataException : Exception
{
    public GameDataException(string file, int? row, string? key, string problem)
        : base(Compose(file, row, key, problem))
    {
        File = file;
        Row = row;
        Key = key;
        Problem = problem;
    }

    /// <summary>The file's name inside the data folder, e.g. "items.json".</summary>
    public string File { get; }

    /// <summary>Index of the row from 0, or null for a problem of the whole file.</summary>
    public int? Row { get; }

    /// <summary>The row's key as "Field value", e.g. "Level 4", when it was read.</summary>
    public string? Key { get; }

    public string Problem { get; }

    private static string Compose(string file, int? row, string? key, string problem)
    {
        if (row is null) return $"{file}: {problem}";
        return key is null ? $"{file}: row {row}: {problem}" : $"{file}: row {row} ({key}): {problem}";
    }
}
