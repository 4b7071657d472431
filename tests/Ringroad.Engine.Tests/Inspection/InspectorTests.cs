/*
 * Checks the JSON that Inspector produces: which things are listed, in what order and at which
 * window pixels. The tests build an InspectFixture, add widgets or reporters, usually step the
 * host, and then parse a snapshot. Entries come from widgets and ProbeReporter components living
 * in the scene, and from ProbeSource objects registered by hand, which report after them. Failures
 * inside a reporter are looked for in the fixture's log, since Snapshot is expected to return
 * regardless.
 */
using System.Numerics;
using System.Text.Json;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Inspection;

public class InspectorTests
{
    [Fact]
    public void TextsThatDoNotFitTheirBoxAreListedAndFittingOrShrunkOnesAreNot()
    {
        var f = new InspectFixture();
        var canvas = f.Canvas.GetComponent<UiCanvas>()!;
        // Every label gets the same 300 × 80 box and starts at font size 60 without wrapping, so
        // only the text and the shrink settings decide whether it overflows.
        UiText Label(string name, string text, bool shrink, float min)
        {
            var t = UiFactory.CreateText(canvas, name, text, 60).Place(UiAnchor.TopLeft, new Vector2(300, 80), default, UiAnchor.TopLeft);
            t.Wrap = false;
            t.ShrinkToFit = shrink;
            t.MinFontSize = min;
            return t;
        }
        Label("fits", "Close", shrink: false, min: 60);
        // The same caption is used from here on. Shrinking down to 10 makes it fit, while a floor
        // of 50 or no shrinking at all leaves it too wide.
        Label("shrunk", "A caption far too long", shrink: true, min: 10);
        Label("clipped", "A caption far too long", shrink: true, min: 50);
        Label("plain", "A caption far too long", shrink: false, min: 60);
        var hidden = Label("hidden", "A caption far too long", shrink: false, min: 60);
        // This label would overflow just like "plain", so its absence from the list comes from
        // being inactive.
        hidden.GameObject.SetActive(false);
        f.Host.StepFrames(2);

        var names = f.Snapshot().GetProperty("overflowingTexts").EnumerateArray()
            .Select(e => e.GetProperty("name").GetString()).ToArray();
        Assert.Equal(new[] { "clipped", "plain" }, names);
    }

    [Fact]
    public void SnapshotGivesWindowFrameSceneAndWidgetBoundsInWindowPixels()
    {
        var f = new InspectFixture();
        f.AddButton("play-button");
        UiFactory.CreateToggle(f.Canvas.GetComponent<UiCanvas>()!, "music", isOn: true)
            .Place(new Vector2(0, 0), new Vector2(200, 100), pivot: new Vector2(0, 0));
        f.Host.StepFrames(3);

        var root = f.Snapshot();

        var window = root.GetProperty("window");
        Assert.Equal(InspectFixture.Width, window.GetProperty("width").GetInt32());
        Assert.Equal(InspectFixture.Height, window.GetProperty("height").GetInt32());
        // 1280 × 720 holds a 405 × 720 portrait game area centred: letterbox of 437.5 px each side.
        Assert.Equal(new[] { 437.5, 0, 405, 720 }, InspectFixture.Numbers(window.GetProperty("viewport")));
        // The frame number equals the three frames stepped above.
        Assert.Equal(3, root.GetProperty("frame").GetInt64());
        Assert.Equal("Probe", root.GetProperty("scene").GetString());
        Assert.False(root.GetProperty("paused").GetBoolean());

        var button = InspectFixture.Element(root, "play-button");
        Assert.Equal("button", button.GetProperty("kind").GetString());
        // Canvas rect (340, 860, 400, 200) at 0.375 px per unit, offset by the letterbox.
        Assert.Equal(new[] { 565, 322.5, 150, 75 }, InspectFixture.Numbers(button.GetProperty("rect")));
        Assert.True(button.GetProperty("interactable").GetBoolean());
        var toggle = InspectFixture.Element(root, "music");
        Assert.Equal("toggle", toggle.GetProperty("kind").GetString());
        // Anchor and pivot are both (0, 0), so the toggle's corner lies on the game area's origin
        // at x = 437.5. At 0.375 px per unit, 200 × 100 units become 75 × 37.5.
        Assert.Equal(new[] { 437.5, 0, 75, 37.5 }, InspectFixture.Numbers(toggle.GetProperty("rect")));
        Assert.True(toggle.GetProperty("on").GetBoolean());
        Assert.Equal(new[] { "play-button", "music" }, InspectFixture.ElementNames(root));
    }

    [Fact]
    public void PausedFollowsTheHost()
    {
        var f = new InspectFixture();
        f.Host.SetPaused(true);
        // No frame is stepped between the change and the snapshot, so the flag has to be read from
        // the host at the time of the call.
        Assert.True(f.Snapshot().GetProperty("paused").GetBoolean());
        f.Host.SetPaused(false);
        Assert.False(f.Snapshot().GetProperty("paused").GetBoolean());
    }

    [Fact]
    public void WidgetBoundsFollowScaleResizeAndInteractable()
    {
        var f = new InspectFixture();
        var button = f.AddButton("grows");
        button.Transform.LocalScale = new Vector3(2, 2, 1);
        button.Interactable = false;
        // A 1080 × 1920 window fits the canvas at 1 px per unit with no letterbox. Scaling doubles
        // 400 × 200 to 800 × 400 around the centre (540, 960), which puts the corner at 540 - 400
        // = 140 and 960 - 200 = 760.
        f.Host.Resize(1080, 1920);
        f.Host.Step(1f / 60f);

        var element = InspectFixture.Element(f.Snapshot(), "grows");

        Assert.Equal(new double[] { 140, 760, 800, 400 }, InspectFixture.Numbers(element.GetProperty("rect")));
        // A button that cannot be pressed is still listed; only its flag changes.
        Assert.False(element.GetProperty("interactable").GetBoolean());
    }

    [Theory]
    [InlineData("inactive object")]
    [InlineData("inactive parent")]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    public void OnlyActiveLiveThingsAreListed(string hide)
    {
        var f = new InspectFixture();
        var button = f.AddButton("button");
        var reporter = f.AddWidget<ProbeReporter>("reporter");
        reporter.Report = w => w.AddElement("reported", "thing", new ScreenRect(1, 2, 3, 4));
        // The bystander needs a canvas of its own, because the "inactive parent" case switches off
        // the whole fixture canvas.
        var otherCanvas = UiFactory.CreateCanvas("other-canvas", host: f.Host);
        f.AddButton("bystander", otherCanvas);
        f.Host.Step(1f / 60f);
        // All three are present at first, which proves that a later absence is caused by the
        // chosen way of hiding.
        Assert.Equal(new[] { "button", "reported", "bystander" }, InspectFixture.ElementNames(f.Snapshot()));

        switch (hide)
        {
            case "inactive object": button.GameObject.SetActive(false); reporter.GameObject.SetActive(false); break;
            case "inactive parent": f.Canvas.SetActive(false); break;
            case "destroyed": GameObject.Destroy(button.GameObject); GameObject.Destroy(reporter.GameObject); break;
            case "disabled": button.Enabled = false; reporter.Enabled = false; break;
        }
        // Destroy only takes effect at the end of a frame, so the "destroyed" case needs this
        // step.
        f.Host.Step(1f / 60f);

        Assert.Equal(new[] { "bystander" }, InspectFixture.ElementNames(f.Snapshot()));
        Assert.Empty(f.Log.Errors);
    }

    [Fact]
    public void ReportersAddElementsWithExtrasAndShareSections()
    {
        var f = new InspectFixture();
        var reporter = f.AddWidget<ProbeReporter>("board");
        reporter.Report = w =>
        {
            w.AddElement("cell-3", "cell", new ScreenRect(10.004f, 20, 30.5f, 40))
                .Set("level", 4).Set("item", "car").Set("locked", false);
            w.Section("demo").Set("clicks", 2).Set("drag", new Vector3(1.234f, -5.5f, 0));
        };
        // This source writes to the section that the component has already filled. Shared keys are
        // overwritten, so clicks goes from 2 to 7, while keys it does not touch, such as drag,
        // remain.
        f.Inspector.Register(new ProbeSource(w => w.Section("demo").Set("clicks", 7).Set("source", "service")));
        f.Inspector.Register(new ProbeSource(w => w.Section("audio").Set("voices", new[] { "music", "tap" })));
        f.Host.Step(1f / 60f);

        var root = f.Snapshot();

        var cell = InspectFixture.Element(root, "cell-3");
        // Coordinates are rounded to two decimals: 10.004 becomes 10, and 1.234 in the drag vector
        // below becomes 1.23.
        Assert.Equal(new[] { 10, 20, 30.5, 40 }, InspectFixture.Numbers(cell.GetProperty("rect")));
        Assert.Equal(4, cell.GetProperty("level").GetInt32());
        Assert.Equal("car", cell.GetProperty("item").GetString());
        Assert.False(cell.GetProperty("locked").GetBoolean());
        var demo = root.GetProperty("demo");
        Assert.Equal(7, demo.GetProperty("clicks").GetInt32());   // the later writer wins
        Assert.Equal("service", demo.GetProperty("source").GetString());
        Assert.Equal(new[] { 1.23, -5.5, 0 }, InspectFixture.Numbers(demo.GetProperty("drag")));
        Assert.Equal(new[] { "music", "tap" }, root.GetProperty("audio").GetProperty("voices").EnumerateArray().Select(v => v.GetString()));
        // The inspector's own properties come first, followed by the sections in the order in
        // which they were first asked for.
        Assert.Equal(new[] { "window", "frame", "scene", "paused", "elements", "overflowingTexts", "demo", "audio" }, root.EnumerateObject().Select(p => p.Name));
    }

    [Theory]
    [InlineData("element", "name")]
    [InlineData("element", "rect")]
    [InlineData("section", "elements")]
    [InlineData("section", "window")]
    public void NamesTheInspectorWritesCannotBeTaken(string where, string name)
    {
        var f = new InspectFixture();
        f.Inspector.Register(new ProbeSource(w =>
        {
            // Within an element the name and rect keys are taken, and at the top level the
            // inspector's own property names are. Using one throws inside the source.
            if (where == "element") w.AddElement("e", "k", default).Set(name, 1);
            else w.Section(name);
        }));

        var root = f.Snapshot();

        // The exception ends up in the log with the offending name, and the snapshot is still
        // complete.
        Assert.Contains(f.Log.Errors, l => l.Contains($"'{name}'") && l.Contains("ArgumentException"));
        Assert.Equal(InspectFixture.Width, root.GetProperty("window").GetProperty("width").GetInt32());
        // The element was added before the bad Set call, so it stays in the list without the extra
        // value.
        Assert.Equal(where == "element" ? new[] { "e" } : [], InspectFixture.ElementNames(root));
        // JsonDocument accepts duplicate keys when parsing, so a second "elements" property has to
        // be looked for explicitly.
        Assert.Single(root.EnumerateObject(), p => p.Name == "elements");
    }

    [Fact]
    public void AFailingReporterIsLoggedAndTheOthersStillReport()
    {
        var f = new InspectFixture();
        // The failing reporter is added first, so an exception that escaped would keep the button
        // from being listed.
        f.AddWidget<ProbeReporter>("broken").Report = _ => throw new InvalidOperationException("boom");
        f.AddButton("fine");
        f.Host.Step(1f / 60f);

        var names = InspectFixture.ElementNames(f.Snapshot());

        Assert.Equal(new[] { "fine" }, names);
        Assert.Contains(f.Log.Errors, l => l.Contains("ProbeReporter.Inspect") && l.Contains("boom"));
    }

    [Fact]
    public void WriteFileReplacesTheWholeFileAndLeavesNoTemporary()
    {
        var f = new InspectFixture();
        var clicks = 0;
        // The lambda reads the captured variable at each write, so the second file must contain 12
        // and not 0.
        f.Inspector.Register(new ProbeSource(w => w.Section("demo").Set("clicks", clicks)));
        var folder = Path.Combine(Path.GetTempPath(), "ringroad-inspect-" + Guid.NewGuid().ToString("N"));
        // Neither folder exists yet, so WriteFile has to create the whole path.
        var path = Path.Combine(folder, "nested", "state.json");
        try
        {
            f.Inspector.WriteFile(path);
            clicks = 12;
            f.Inspector.WriteFile(path);

            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            Assert.Equal(12, doc.RootElement.GetProperty("demo").GetProperty("clicks").GetInt32());
            // A leftover working file beside the target would appear here as a second name.
            Assert.Equal(new[] { "state.json" }, Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
