using System.Buffers;
using System.Text.Json;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Inspection;

/// <summary>
/// Builds the inspect snapshot of a host: window size, frame, scene, the elements on screen (every
/// active button and toggle, and whatever <see cref="IInspectable"/> components and registered
/// sources report) and their sections. End-to-end tests read it to find what to click and to check the game's state.
/// </summary>
public sealed class Inspector
{
    private readonly GameHost _host;
    private readonly List<IInspectable> _sources = new();
    private readonly ArrayBufferWriter<byte> _buffer = new(16 * 1024);

    public Inspector(GameHost host) => _host = host ?? throw new ArgumentNullException(nameof(host));

    /// <summary>Adds a source that is not a component (a service, the backend).</summary>
    public void Register(IInspectable source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void Unregister(IInspectable source) => _sources.Remove(source);

    /// <summary>The snapshot as UTF-8 JSON.</summary>
    public byte[] Snapshot()
    {
        var writer = Collect();
        _buffer.Clear();
        using (var json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true }))
        {
            var v = _host.View;
            json.WriteStartObject();
            json.WriteStartObject("window");
            json.WriteNumber("width", v.WindowWidth);
            json.WriteNumber("height", v.WindowHeight);
            json.WritePropertyName("viewport");
            InspectWriter.RectArray(v.Viewport).WriteTo(json);
            json.WriteEndObject();
            json.WriteNumber("frame", _host.Clock.FrameCount);
            json.WriteString("scene", _host.Scenes.ActiveScene);
            json.WriteBoolean("paused", _host.IsPaused);
            writer.WriteElements(json);
            writer.WriteOverflowing(json);
            writer.WriteSections(json);
            json.WriteEndObject();
        }
        return _buffer.WrittenSpan.ToArray();
    }

    public string SnapshotText() => System.Text.Encoding.UTF8.GetString(Snapshot());

    /// <summary>
    /// Replaces <paramref name="path"/> with the current snapshot in one step (write beside it, then
    /// rename over it), so a reader never sees a half-written file.
    /// </summary>
    public void WriteFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temp = full + ".tmp";
        File.WriteAllBytes(temp, Snapshot());
        File.Move(temp, full, overwrite: true);
    }

    private InspectWriter Collect()
    {
        var writer = new InspectWriter(_host);
        var roots = _host.Objects.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], writer);
        foreach (var source in _sources.ToArray()) Report(source, writer);
        return writer;
    }

    private void Visit(Transform t, InspectWriter writer)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || !go.IsAlive) return;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsAlive || c is Behaviour { IsActiveAndEnabled: false }) continue;
            if (c is UiSelectable selectable && go.GetComponent<RectTransform>() is { } rt)
                AddWidget(selectable, rt, writer);
            if (c is UiText { Overflows: true } text && text.Text.Length > 0 && go.ActiveInHierarchy)
                writer.NoteOverflow(go.Name, text.Text);
            if (c is IInspectable inspectable) Report(inspectable, writer);
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], writer);
    }

    private static void AddWidget(UiSelectable widget, RectTransform rect, InspectWriter writer)
    {
        switch (widget)
        {
            case UiButton:
                writer.AddElement(widget.Name, "button", rect.ScreenBounds).Set("interactable", widget.IsInteractableInHierarchy);
                break;
            case UiToggle toggle:
                writer.AddElement(widget.Name, "toggle", rect.ScreenBounds)
                    .Set("interactable", widget.IsInteractableInHierarchy).Set("on", toggle.IsOn);
                break;
        }
    }

    private void Report(IInspectable source, InspectWriter writer)
    {
        try { source.Inspect(writer); }
        catch (Exception e) { _host.Log.Error($"{source.GetType().Name}.Inspect: {e}"); }
    }
}
