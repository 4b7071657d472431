using System.Text.Json;
using System.Text.Json.Nodes;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Inspection;

/// <summary>
/// Collects what one snapshot reports: elements (a name, a kind and a rectangle in window pixels,
/// top-left origin, plus any extra values) and named top-level sections.
/// </summary>
public sealed class InspectWriter
{
    private static readonly HashSet<string> ElementKeys = new(StringComparer.Ordinal) { "name", "kind", "rect" };
    private static readonly HashSet<string> TopLevelKeys = new(StringComparer.Ordinal) { "window", "frame", "scene", "paused", "elements", "overflowingTexts" };

    private readonly List<InspectElementEntry> _elements = new();
    private readonly List<KeyValuePair<string, InspectProperties>> _sections = new();

    internal InspectWriter(GameHost host) => Host = host;

    /// <summary>The host being inspected, for converting world or canvas positions to window pixels.</summary>
    public GameHost Host { get; }

    internal IReadOnlyList<InspectElementEntry> Elements => _elements;

    private readonly List<(string Name, string Text)> _overflowing = new();

    /// <summary>A shown text that does not fit its box, even shrunk: a clipped or overflowing label.</summary>
    internal void NoteOverflow(string name, string text) => _overflowing.Add((name, text));

    internal void WriteOverflowing(Utf8JsonWriter writer)
    {
        writer.WriteStartArray("overflowingTexts");
        foreach (var (name, text) in _overflowing)
        {
            writer.WriteStartObject();
            writer.WriteString("name", name);
            writer.WriteString("text", text);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    /// <summary>Adds an element; the returned properties are written inside it after the rectangle.</summary>
    public InspectProperties AddElement(string name, string kind, ScreenRect rect)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(kind);
        var extra = new InspectProperties(ElementKeys);
        _elements.Add(new InspectElementEntry(name, kind, rect, extra));
        return extra;
    }

    /// <summary>The top-level section of that name; several sources may add to the same one.</summary>
    public InspectProperties Section(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (TopLevelKeys.Contains(name))
            throw new ArgumentException($"'{name}' is written by the inspector itself.", nameof(name));
        foreach (var (key, props) in _sections)
            if (key == name) return props;
        var created = new InspectProperties();
        _sections.Add(new(name, created));
        return created;
    }

    internal static JsonArray RectArray(ScreenRect r) =>
        new(InspectProperties.Number(r.X), InspectProperties.Number(r.Y),
            InspectProperties.Number(r.Width), InspectProperties.Number(r.Height));

    internal void WriteElements(Utf8JsonWriter writer)
    {
        writer.WriteStartArray("elements");
        foreach (var e in _elements)
        {
            writer.WriteStartObject();
            writer.WriteString("name", e.Name);
            writer.WriteString("kind", e.Kind);
            writer.WritePropertyName("rect");
            RectArray(e.Rect).WriteTo(writer);
            e.Extra.WriteTo(writer);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    internal void WriteSections(Utf8JsonWriter writer)
    {
        foreach (var (name, props) in _sections)
        {
            writer.WriteStartObject(name);
            props.WriteTo(writer);
            writer.WriteEndObject();
        }
    }
}
