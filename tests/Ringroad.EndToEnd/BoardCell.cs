/*
 * Gives the tests a typed view of the board in an inspect snapshot. All turns the matching JSON
 * elements into cells, and At picks one of them by position; nothing is cached, so each call
 * parses the snapshot again.
 */
using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>One cell of the board as the inspect file shows it.</summary>
public sealed record BoardCell(int Column, int Row, int Level, bool Busy, bool Box, InspectElement Element)
{
    public const string Prefix = "cell-";

    public (double X, double Y) Centre => Element.Centre;

    /// <summary>The board's cells in a snapshot, read from the elements named cell-{c}-{r}.</summary>
    public static IReadOnlyList<BoardCell> All(InspectSnapshot s)
    {
        var cells = new List<BoardCell>();
        foreach (var e in s.Root.GetProperty("elements").EnumerateArray())
        {
            string name = e.GetProperty("name").GetString() ?? "";
            if (!name.StartsWith(Prefix, StringComparison.Ordinal)) continue;
            // "cell-2-3" leaves "2-3", which is column 2, row 3. A name with the prefix but no
            // numbers makes int.Parse throw.
            var parts = name[Prefix.Length..].Split('-');
            int column = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            int row = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            cells.Add(new BoardCell(column, row,
                e.GetProperty("level").GetInt32(), Flag(e, "busy"), Flag(e, "box"), s.Element(name)));
        }
        return cells;
    }

    /// <summary>
    /// Throws when the cell is absent, with the snapshot's text in the message, and also when two
    /// cells share the position. A test that polls for a cell that may not exist yet should search
    /// All instead.
    /// </summary>
    public static BoardCell At(InspectSnapshot s, int column, int row) =>
        All(s).SingleOrDefault(c => c.Column == column && c.Row == row)
        ?? throw new KeyNotFoundException($"No cell {column},{row} in the inspect file:\n{s.Text}");

    /// <summary>
    /// A missing flag counts as false.
    /// </summary>
    private static bool Flag(JsonElement e, string name) => e.TryGetProperty(name, out var v) && v.GetBoolean();
}
