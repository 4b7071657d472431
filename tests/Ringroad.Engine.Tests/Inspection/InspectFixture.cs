/*
 * Builds a headless landscape host with an empty scene, a canvas and an Inspector, and offers
 * shortcuts for adding widgets and reading the inspector's JSON. A test usually constructs it,
 * adds widgets, steps the host, calls Snapshot and picks values out with the static helpers.
 */
using System.Numerics;
using System.Text.Json;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Inspection;

/// <summary>A letterboxed headless host with a canvas, and helpers to read its snapshot.</summary>
internal sealed class InspectFixture
{
    public const int Width = 1280;
    public const int Height = 720;

    public InspectFixture()
    {
        Log = new MemoryLog();
        Host = HeadlessHost.Create(out _, width: Width, height: Height, log: Log);
        // The scene sets up nothing, but its name has to be registered before it can be loaded,
        // and it shows up in the snapshot.
        Host.Scenes.Register("Probe", _ => { });
        Host.Scenes.LoadImmediately("Probe");
        Canvas = UiFactory.CreateCanvas("canvas", host: Host).GameObject;
        Inspector = new Inspector(Host);
    }

    public GameHost Host { get; }
    public MemoryLog Log { get; }
    public GameObject Canvas { get; }
    public Inspector Inspector { get; }

    /// <summary>A component on an element in the middle of the reference canvas: 400 × 200 units at its centre.</summary>
    public T AddWidget<T>(string name, Component? parent = null) where T : Component, new() =>
        UiFactory.Create<T>(parent ?? Canvas.Transform.GameObject.GetComponent<UiCanvas>()!, name)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(400, 200));

    /// <summary>
    /// Without a parent the button goes on the fixture's own canvas, with the same place and size
    /// as AddWidget uses.
    /// </summary>
    public UiButton AddButton(string name, Component? parent = null) =>
        UiFactory.CreateButton(parent ?? Canvas.GetComponent<UiCanvas>()!, name, Color32.White, "Play")
            .Place(new Vector2(0.5f, 0.5f), new Vector2(400, 200));

    public JsonElement Snapshot()
    {
        using var doc = JsonDocument.Parse(Inspector.Snapshot());
        // The document is disposed on return; without the clone, reading the element afterwards
        // would throw.
        return doc.RootElement.Clone();
    }

    public static IEnumerable<string> ElementNames(JsonElement root) =>
        root.GetProperty("elements").EnumerateArray().Select(e => e.GetProperty("name").GetString()!);

    /// <summary>
    /// Single makes the test fail on a duplicate name as well as on a missing one.
    /// </summary>
    public static JsonElement Element(JsonElement root, string name) =>
        root.GetProperty("elements").EnumerateArray().Single(e => e.GetProperty("name").GetString() == name);

    public static double[] Numbers(JsonElement array) => array.EnumerateArray().Select(v => v.GetDouble()).ToArray();
}
