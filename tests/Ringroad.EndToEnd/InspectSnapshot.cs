using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>One parsed state of the game's --inspect file.</summary>
public sealed class InspectSnapshot
{
    private InspectSnapshot(string text, JsonElement root)
    {
        Text = text;
        Root = root;
        var window = root.GetProperty("window");
        WindowWidth = window.GetProperty("width").GetInt32();
        WindowHeight = window.GetProperty("height").GetInt32();
        Frame = root.GetProperty("frame").GetInt64();
        Scene = root.TryGetProperty("scene", out var scene) ? scene.GetString() ?? "" : "";
        Paused = root.GetProperty("paused").GetBoolean();
        var elements = new List<InspectElement>();
        if (root.TryGetProperty("elements", out var list))
        {
            foreach (var e in list.EnumerateArray())
            {
                var r = e.GetProperty("rect");
                elements.Add(new InspectElement(
                    e.GetProperty("name").GetString() ?? "",
                    e.TryGetProperty("kind", out var kind) ? kind.GetString() ?? "" : "",
                    r[0].GetDouble(), r[1].GetDouble(), r[2].GetDouble(), r[3].GetDouble()));
            }
        }
        Elements = elements;
    }

    public string Text { get; }
    public JsonElement Root { get; }
    public int WindowWidth { get; }
    public int WindowHeight { get; }
    public long Frame { get; }
    public string Scene { get; }

    /// <summary>The host's pause state: true while the window is minimised, and in the snapshot written at exit.</summary>
    public bool Paused { get; }
    public IReadOnlyList<InspectElement> Elements { get; }

    /// <summary>Parses the file's text; throws on a partial or malformed file so the caller can retry.</summary>
    public static InspectSnapshot Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        return new InspectSnapshot(text, doc.RootElement.Clone());
    }

    public InspectElement? Find(string name) => Elements.FirstOrDefault(e => e.Name == name);

    public InspectElement Element(string name) =>
        Find(name) ?? throw new KeyNotFoundException(
            $"No element '{name}' in the inspect file; it has: {string.Join(", ", Elements.Select(e => e.Name))}");

    /// <summary>An extra section such as "demo"; throws naming the sections present when it is missing.</summary>
    public JsonElement Section(string name) =>
        Root.TryGetProperty(name, out var s)
            ? s
            : throw new KeyNotFoundException(
                $"No section '{name}' in the inspect file; it has: {string.Join(", ", Root.EnumerateObject().Select(p => p.Name))}");
}
