using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>
/// Every dialog drawn in every language over the game scene (the preview scenes open one dialog each):
/// it is on screen whole and none of its texts overflows its box. Screenshots only, no pointer, so the
/// runs go side by side, each on an X server of its own; the screenshots are kept for a person to read.
/// </summary>
public sealed class DialogScreenshotTests
{
    private const int Frames = 100;
    // Half the cores: each run is a game and an X server of its own.
    private static readonly int SideBySide = Math.Clamp(Environment.ProcessorCount / 2, 2, 8);

    private static readonly string[] Languages = ["en", "de", "fr", "ru", "vi", "zh-CHS"];

    /// <summary>Preview name and the element the open dialog reports.</summary>
    private static readonly (string Preview, string Hud)[] Dialogs =
    [
        ("Kit", "KitClose"),
        ("Missions", "CloseMission"),
        ("MissionsDone", "CloseMission"),
        ("Offline", "OfflineClose"),
        ("SpeedUp", "SpeedUpClose"),
        ("MoreCash", "MoreCashClose"),
        ("Boost", "BoostClose"),
        ("ShopItems", "InteractClose"),
        ("ShopItemsDiamonds", "InteractClose"),
        ("ShopItemsLocked", "InteractClose"),
        ("ShopEquipment", "InteractCloseUpgradeShop"),
        ("Exchange", "CloseExchange"),
        ("Diamonds", "CloseDiamonds"),
        ("DiamondsWaiting", "CloseDiamonds"),
        ("LevelUp", "LevelUpHud"),
        ("Unlock", "UnlockHud"),
        ("AdOverlay", "AdOverlay"),
        ("Balloon", "BonusBalloon"),
        ("Bonus", "InteractWatchAdsForReward"),
        ("BonusDiamonds", "InteractWatchAdsForReward"),
        ("Wheel", "DisableWheelLuckyManager"),
        ("Settings", "CloseHud"),
        ("Language", "CloseLanguage"),
        ("TutorialMessage", "TutorialMessage"),
    ];

    // One server start at a time: free display numbers are probed, and two probes must not pick the same.
    private static readonly object s_serverGate = new();

    [WindowFact]
    public void EveryDialogFitsTheWindowInEveryLanguage()
    {
        var runs = Dialogs.SelectMany(d => Languages.Select(code => (d.Preview, d.Hud, code))).ToArray();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = SideBySide }, run =>
        {
            try
            {
                if (Check(run.Preview, run.Hud, run.code) is { } failure) failures.Add(failure);
            }
            catch (Exception e)
            {
                failures.Add($"{run.Preview}@{run.code}: {e}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.OrderBy(f => f, StringComparer.Ordinal)));
    }

    private static string? Check(string preview, string hud, string code)
    {
        XvfbSession server;
        lock (s_serverGate) server = XvfbSession.StartPrivate();
        using var _ = server;
        const string shotFile = "shot.png", inspectFile = "inspect.json";
        string scene = $"Scene-Preview-{preview}@{code}";
        using var game = GameProcess.Start(server.Display, folder =>
        {
            PrefsFile.Write(Path.Combine(folder, GameProcess.DataFolderName), new StoredPreference("TutorialId-1", "int", 1));
            return ["--scene", scene, "--frames", Frames.ToString(CultureInfo.InvariantCulture),
                "--screenshot", Path.Combine(folder, shotFile), "--inspect", Path.Combine(folder, inspectFile)];
        });
        int exit = game.WaitForExit();
        if (exit != 0) return $"{scene}: exit code {exit}\n{game.Describe()}";
        TestArtifacts.Keep(game.PathIn(shotFile), $"dialog-{preview}-{code}.png");

        var last = new InspectFile(game.PathIn(inspectFile), game).WaitForAny();
        var problems = new StringBuilder();
        if (last.Find(hud) is not { } element) problems.AppendLine($"no {hud} on screen");
        else if (element.X < 0 || element.Y < 0 || element.X + element.Width > last.WindowWidth || element.Y + element.Height > last.WindowHeight)
            problems.AppendLine($"{hud} is not inside the window: {element}");
        foreach (var text in last.Root.GetProperty("overflowingTexts").EnumerateArray())
            problems.AppendLine($"text {text.GetProperty("name").GetString()} overflows: \"{text.GetProperty("text").GetString()}\"");
        var shot = PngImage.Load(game.PathIn(shotFile));
        if (shot.DistinctColours() <= 16) problems.AppendLine("the screenshot looks blank");
        return problems.Length == 0 ? null : $"{scene}:\n{problems}";
    }
}
