/*
 * Drives a headless host for UI tests: it builds the host on a manual clock with one canvas, then
 * turns points on that canvas into pointer samples and frames. The pointer helpers all end in
 * Feed, which converts the point to screen space, hands it to the host's pointer and steps one
 * frame, so a gesture costs one frame per sample. Commands and TextLines copy out what the host's
 * draw list holds at the moment they are called.
 */
using System.Numerics;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

/// <summary>A headless host with one canvas and a finger that works in canvas units.</summary>
internal sealed class UiFixture
{
    public const float Frame = 1f / 60f;

    public UiFixture(int width = 540, int height = 960)
    {
        Log = new MemoryLog();
        Host = HeadlessHost.Create(out var clock, width: width, height: height, log: Log);
        Clock = clock;
        Canvas = UiFactory.CreateCanvas("Canvas", 0, Host);
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryLog Log { get; }
    public UiCanvas Canvas { get; }
    public PointerInput Pointer => Host.Pointer;

    public static Color32 Red => new(220, 40, 40);

    public void Step(int frames = 1) => Host.StepFrames(frames, Frame);

    public void Down(Vector2 canvas) => Feed(canvas, true);
    public void Move(Vector2 canvas) => Feed(canvas, true);
    public void Up(Vector2 canvas) => Feed(canvas, false);

    public void Tap(Vector2 canvas)
    {
        Down(canvas);
        Up(canvas);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> (one frame each), releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Down(from);
        // Starts at 1 because Down has already sampled the start. With steps = 10 the samples lie
        // at 0.1, 0.2 and so on up to 1.0, so the last move reaches the end point before the
        // release; the whole drag takes 12 frames. With steps = 0 no move is fed.
        for (int i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, i / (float)steps));
        if (release) Up(to);
    }

    public void Feed(Vector2 canvas, bool down)
    {
        // The sample has to go in before the step, so that the frame run next sees it.
        Host.Pointer.Feed(Host.View.CanvasToScreen(canvas), down);
        Host.Step(Frame);
    }

    /// <summary>A button of a size at a canvas point (its centre), counting its clicks.</summary>
    public UiButton Button(Component parent, string name, Vector2 center, Vector2 size, Counter? clicks = null)
    {
        var b = UiFactory.CreateButton(parent, name, Red).Place(UiAnchor.TopLeft, size, center, UiAnchor.Center);
        if (clicks is not null) b.OnClick += () => clicks.Count++;
        return b;
    }

    public IEnumerable<DrawCommand> Commands(DrawKind kind)
    {
        var list = new List<DrawCommand>();
        foreach (var c in Host.Draw.Commands) if (c.Kind == kind) list.Add(c);
        return list;
    }

    public List<string> TextLines()
    {
        var lines = new List<string>();
        foreach (var c in Commands(DrawKind.Text)) lines.Add(c.Text!);
        return lines;
    }
}
