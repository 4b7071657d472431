using System.Globalization;

namespace Ringroad.EndToEnd;

/// <summary>
/// Each language the player can store, drawn: the rate prompt and a toast shown in the stored
/// language, with their texts as the tables have them. The screenshots are kept for a person to read.
/// </summary>
[Collection(XvfbCollection.Name)]
public sealed class LanguageScreenshotTests(XvfbSession xvfb)
{
    private const string Scene = "Scene-MessagePreview";
    private const string LanguageKey = "PlayerLanguage";
    private const string ToastKey = "Text_description_not_enough_cash";
    private const string RateKey = "Text_description_rate_me";
    private const int Frames = 120;

    [WindowTheory]
    [InlineData("zh-CHS")]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("vi")]
    public void TheStoredLanguageDrawsTheToastAndTheRatePrompt(string code)
    {
        const string shotFile = "shot.png", inspectFile = "inspect.json";
        using var game = GameProcess.Start(xvfb.Display, folder =>
        {
            PrefsFile.Write(Path.Combine(folder, GameProcess.DataFolderName),
                new StoredPreference(LanguageKey, "string", code),
                new StoredPreference("TutorialId-1", "int", 1));
            return ["--scene", Scene, "--frames", Frames.ToString(CultureInfo.InvariantCulture),
                "--screenshot", Path.Combine(folder, shotFile), "--inspect", Path.Combine(folder, inspectFile)];
        });
        int exit = game.WaitForExit();
        Assert.True(exit == 0, $"expected exit code 0\n{game.Describe()}");
        TestArtifacts.Keep(game.PathIn(shotFile), $"messages-{code}.png");

        var last = new InspectFile(game.PathIn(inspectFile), game).WaitForAny();
        Assert.True(last.Scene == Scene, $"the run should end in {Scene}:\n{last.Text}");
        AssertShown(last, "toast", LanguageTable.Text(code, ToastKey));
        AssertShown(last, "prompt", LanguageTable.Text(code, RateKey));

        var shot = PngImage.Load(game.PathIn(shotFile));
        Assert.Equal((last.WindowWidth, last.WindowHeight), (shot.Width, shot.Height));
        int colours = shot.DistinctColours();
        Assert.True(colours > 16, $"the {code} screenshot looks blank: {colours} colours\n{game.Describe()}");

        // Outlined text takes one quad a glyph for its outline, once the language's glyphs are in.
        var render = last.Section("render");
        int glyphs = render.GetProperty("textGlyphs").GetInt32(), quads = render.GetProperty("textQuads").GetInt32();
        Assert.True(glyphs > 20 && quads <= 2 * glyphs, $"{quads} text quads for {glyphs} glyphs in the last frame:\n{last.Text}");
    }

    private static void AssertShown(InspectSnapshot s, string kind, string expected)
    {
        var element = s.Elements.SingleOrDefault(e => e.Kind == kind);
        Assert.True(element is not null, $"no {kind} on screen at exit:\n{s.Text}");
        var text = s.Root.GetProperty("elements").EnumerateArray()
            .Single(e => e.GetProperty("kind").GetString() == kind).GetProperty("text").GetString();
        Assert.Equal(expected, text);
        // Popped all the way and inside the window, not still growing from nothing.
        Assert.True(element.Width > 100 && element.Height > 20 && element.X >= 0 && element.Y >= 0
                    && element.X + element.Width <= s.WindowWidth && element.Y + element.Height <= s.WindowHeight,
            $"the {kind} is not fully on screen: {element}\n{s.Text}");
    }
}
