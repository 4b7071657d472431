/*
 * Opens a window, builds one atlas texture in memory, then draws the same mix of quads and text
 * every frame until the window closes or the frame limit is reached. The loop hands its running
 * frame count to Stats, which exists only when RINGROAD_STATS is 1. Stats reports at the first
 * frame and at a fixed later frame, where it also starts the clock that its closing frame-rate
 * line divides by.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

// The yardstick for the game's start-up, memory and frame rate: a bare Raylib-cs window drawing a
// frame of about the game's size (a few hundred quads from one atlas and some text), printing the
// same [stats] lines the game prints with RINGROAD_STATS=1.
int width = 540, height = 960, frames = 0;
// Arguments are read as name and value pairs: an unknown name is skipped with its value, and a
// last name without a value is ignored.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    else if (args[i] == "--size")
    {
        var wh = args[i + 1].Split('x');
        width = int.Parse(wh[0], CultureInfo.InvariantCulture);
        height = int.Parse(wh[1], CultureInfo.InvariantCulture);
    }
}
bool uncapped = Environment.GetEnvironmentVariable("RINGROAD_STATS_UNCAPPED") == "1";

RL.SetTraceLogLevel(TraceLogLevel.Warning);
RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
RL.InitWindow(width, height, "Bare window");
// A target of 0 turns raylib's frame limiter off.
RL.SetTargetFPS(uncapped ? 0 : 60);

// One atlas page of discs and boxes, like the game's sprite pages, with a sky to fill the window.
var page = RL.GenImageColor(1024, 1024, new Color(0, 0, 0, 0));
var sky = RL.GenImageGradientLinear(256, 512, 0, new Color(40, 60, 140, 255), new Color(10, 12, 40, 255));
RL.ImageDraw(ref page, sky, new Rectangle(0, 0, 256, 512), new Rectangle(768, 512, 256, 512), Color.White);
RL.UnloadImage(sky);
var rects = new List<Rectangle>();
// Cells start every 100 pixels, giving 10 rows (y 0 to 900) and 7 columns (x 0 to 600). The last
// column ends at 696, clear of the sky at 768.
for (int y = 0; y + 96 <= 1024; y += 100)
{
    for (int x = 0; x + 96 <= 700; x += 100)
    {
        var c = new Color((byte)(x / 4), (byte)(y / 4), (byte)(255 - x / 4), (byte)255);
        if ((x / 100 + y / 100) % 2 == 0) RL.ImageDrawCircle(ref page, x + 48, y + 48, 46, c);
        else RL.ImageDrawRectangle(ref page, x + 4, y + 4, 88, 88, c);
        rects.Add(new Rectangle(x, y, 96, 96));
    }
}
// Uploading needs the graphics context, so this must come after InitWindow; the CPU image can go
// once the texture exists.
var atlas = RL.LoadTextureFromImage(page);
RL.UnloadImage(page);
RL.SetTextureFilter(atlas, TextureFilter.Bilinear);
var font = RL.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "RingroadSans.ttf"), 32, null, 0);

var stats = Environment.GetEnvironmentVariable("RINGROAD_STATS") == "1" ? new Stats() : null;
const int Quads = 300;
long frame = 0;
while (!RL.WindowShouldClose())
{
    float t = (float)RL.GetTime();
    RL.BeginDrawing();
    RL.ClearBackground(new Color(14, 16, 36, 255));
    RL.DrawTexturePro(atlas, new Rectangle(768, 512, 256, 512), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
    for (int i = 0; i < Quads; i++)
    {
        var src = rects[i % rects.Count];
        float s = 32 + (i * 37 % 90);
        var at = new Vector2((i * 73 + t * 40) % width, (i * 131 % height));
        // The origin is half the size, so each quad turns about its centre and that centre lies at
        // the computed point.
        RL.DrawTexturePro(atlas, src, new Rectangle(at.X, at.Y, s, s), new Vector2(s / 2, s / 2), (i * 11 + t * 30) % 360, Color.White);
    }
    for (int line = 0; line < 12; line++)
        RL.DrawTextEx(font, $"Coins {line * 1234 + frame % 1000}", new Vector2(20, 40 + line * 70), 28, 0, Color.White);
    RL.EndDrawing();
    frame++;
    stats?.FramePresented(frame);
    if (frames > 0 && frame >= frames) break;
}
// Called before the unloading below, so teardown does not count towards the frame rate.
stats?.Finished(frame);
RL.UnloadFont(font);
RL.UnloadTexture(atlas);
RL.CloseWindow();
return 0;

/// <summary>The game's [stats] lines, measured the same way.</summary>
internal sealed class Stats
{
    private const int MemoryFrame = 300;
    private readonly Stopwatch _since = new();

    public void FramePresented(long frame)
    {
        if (frame == 1)
        {
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"[stats] first frame presented {sinceStart.TotalMilliseconds:0} ms after process start"));
        }
        else if (frame == MemoryFrame)
        {
            // Reads Linux's procfs, and First throws if no VmRSS line is found.
            var rss = File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
            Console.Error.WriteLine($"[stats] VmRSS after {MemoryFrame} frames: {new string(rss.Where(char.IsAsciiDigit).ToArray())} kB");
            _since.Start();
        }
    }

    public void Finished(long frame)
    {
        // A run of 300 frames or fewer prints no rate. With 900 frames and 10 seconds on the
        // clock, the result is (900 - 300) / 10 = 60.0.
        if (frame <= MemoryFrame || !_since.IsRunning) return;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"[stats] {(frame - MemoryFrame) / _since.Elapsed.TotalSeconds:0.0} frames per second after frame {MemoryFrame}"));
    }
}
