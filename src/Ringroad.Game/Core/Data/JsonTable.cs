/*
 * Turns a JSON data file into typed values, stopping at the first problem with a
 * GameDataException. Both entry points parse the text, check that the root object holds just the
 * expected field, then wrap each row object in a JsonRow for the caller's delegate. Problems with
 * the file as a whole carry no row index or key, while those inside a row carry its zero-based
 * index.
 */
using System.Text.Json;
using Ringroad.Engine.Platform;

namespace Ringroad.Game;

/// <summary>One data file: a JSON object holding the table's field, a list of row objects.</summary>
internal static class JsonTable
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = false, CommentHandling = JsonCommentHandling.Disallow };

    /// <summary>The rows of <paramref name="field"/> in <paramref name="file"/>; each is read by <paramref name="read"/> and then checked for leftovers.</summary>
    public static List<T> Read<T>(IContentSource content, string file, string field, Func<JsonRow, T> read)
    {
        // Row elements are views into this document, which is disposed on return, so the delegate
        // must copy its values out and not keep the JsonRow for later.
        using var doc = Parse(content, file);
        var list = Field(doc, file, field);
        if (list.ValueKind != JsonValueKind.Array) throw new GameDataException(file, null, null, $"\"{field}\" must be a list of rows");
        var rows = new List<T>();
        int i = 0;
        foreach (var element in list.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object) throw new GameDataException(file, i, null, "a row must be an object");
            var row = new JsonRow(file, i, element);
            rows.Add(read(row));
            // Must follow the delegate, since it compares the object's fields with the names the
            // delegate asked for.
            row.Done();
            i++;
        }
        return rows;
    }

    /// <summary>A file whose field holds a single row object.</summary>
    public static T ReadSingle<T>(IContentSource content, string file, string field, Func<JsonRow, T> read)
    {
        using var doc = Parse(content, file);
        var element = Field(doc, file, field);
        if (element.ValueKind != JsonValueKind.Object) throw new GameDataException(file, null, null, $"\"{field}\" must be an object");
        var row = new JsonRow(file, 0, element);
        var value = read(row);
        row.Done();
        return value;
    }

    private static JsonDocument Parse(IContentSource content, string file)
    {
        string? text = content.ReadText(GameDataFiles.Folder + "/" + file);
        if (text is null) throw new GameDataException(file, null, null, $"file not found in {GameDataFiles.Folder}/");
        try
        {
            return JsonDocument.Parse(text, Options);
        }
        catch (JsonException e)
        {
            string where = e.LineNumber is { } line ? $" at line {line + 1}, column {(e.BytePositionInLine ?? 0) + 1}" : "";
            // the parser's own text repeats the position in its zero-based form
            string reason = e.Message;
            int cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
            if (cut > 0) reason = reason[..cut];
            throw new GameDataException(file, null, null, $"not valid JSON{where}: {reason}");
        }
    }

    private static JsonElement Field(JsonDocument doc, string file, string field)
    {
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new GameDataException(file, null, null, "the file must hold one JSON object");
        // Checked before the missing-field test, so a misspelt name is reported as unknown, along
        // with the expected one. An empty object falls through to the missing-field error.
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Name != field) throw new GameDataException(file, null, null, $"unknown field \"{p.Name}\" (the file holds \"{field}\")");
        }
        if (!doc.RootElement.TryGetProperty(field, out var e)) throw new GameDataException(file, null, null, $"missing field \"{field}\"");
        return e;
    }
}
