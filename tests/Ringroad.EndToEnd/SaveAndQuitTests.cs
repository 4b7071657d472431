/*
 * Checks how the game guards its save when it is signalled, started twice, killed, unable to
 * write, or given a useless data folder. Each test starts real processes and judges them by exit
 * code, stderr, the files left behind and the inspect snapshots. Stored values are read after the
 * process has ended, so what it writes while quitting is included. Signals go through the libc
 * call at the end of the class.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Ringroad.EndToEnd;

/// <summary>
/// The save against the desktop around it: a logout or Ctrl+C closes the game like its window, a
/// second copy on the same save is turned away, and a healthy save that can't be written is kept.
/// </summary>
[Collection(XvfbCollection.Name)]
public sealed class SaveAndQuitTests(XvfbSession xvfb)
{
    private const string DevScene = "Scene-Dev";
    private const string TimeOnlineKey = "PlayerTimeOnline";
    private const int SigInt = 2;
    private const int SigKill = 9;
    private const int SigTerm = 15;
    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(30);

    [WindowTheory]
    [InlineData(SigTerm)]
    [InlineData(SigInt)]
    public void AQuitSignalRunsTheQuitPathAndExitsCleanly(int signal)
    {
        using var window = WindowedGame.Launch(xvfb);
        // Thirty frames in the scene show that start-up is over, so the signal meets a running
        // game.
        window.Inspect.WaitFor($"{DevScene} running", s => s.Scene == DevScene && s.Frame >= 30, SceneTimeout);
        // The stored time has whole seconds only. A signal at 12:00:05.7 may be stored as
        // 12:00:05, which would look too early against an uncut time.
        var signalled = WholeSecond(DateTime.UtcNow);

        Assert.Equal(0, Kill(window.Game.Id, signal));

        // .NET reports a process ended by a signal's default action as 128 plus its number, 143
        // for SIGTERM, so 0 shows that the game handled it.
        int exit = window.Game.WaitForExit(ExitTimeout);
        Assert.True(exit == 0, $"expected exit code 0 after signal {signal}\n{window.Game.Describe()}");
        var row = PrefsFile.Read(window.Game.DataDir, TimeOnlineKey);
        Assert.True(row is not null, $"the quit path should have stored {TimeOnlineKey}\n{window.Game.Describe()}");
        // The text carries no time zone. It is read as UTC and kept as UTC to be comparable with
        // the moment of the signal.
        var stored = DateTime.ParseExact((string)row.Value, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        Assert.True(stored >= signalled, $"{TimeOnlineKey} {stored:O} was stored before the signal ({signalled:O})");
        // The snapshot written at exit comes after the pause path.
        Assert.True(window.Inspect.WaitForAny().Paused, "the quit path should have paused the game");
    }

    [WindowFact]
    public void ASecondCopyOnTheSameSaveIsTurnedAwayAndAKilledCopyLeavesNoLock()
    {
        using var first = WindowedGame.Launch(xvfb);
        var running = first.Inspect.WaitFor("the first copy running", s => s.Frame >= 10, SceneTimeout);
        var dataDir = first.Game.DataDir;

        // A later --data-dir wins, so the second copy points at the first one's save.
        using (var second = GameProcess.Start(xvfb.Display, "--data-dir", dataDir))
        {
            int exit = second.WaitForExit(ExitTimeout);
            Assert.True(exit == 2, $"expected exit code 2 for a second copy\n{second.Describe()}");
            Assert.Contains($"Ringroad is already running with this save ({dataDir})", second.Stderr);
            // second.DataDir is the copy's own default folder, which the later option overrides.
            Assert.False(Directory.Exists(second.DataDir), "the second copy should not have made a data folder of its own");
        }

        // New frames prove that the first copy still runs its loop, not just that its process
        // exists: from frame 10 it must get to 41.
        first.Inspect.WaitFor("the first copy running on", s => s.Frame > running.Frame + 30);
        Assert.False(first.Game.HasExited, first.Game.Describe());

        // SIGKILL can't be caught, so the game has no chance to clean up. The third copy can start
        // only if the lock ends with its process.
        Assert.Equal(0, Kill(first.Game.Id, SigKill));
        // The process must be gone before the next start. Its exit code is ignored, since a killed
        // copy doesn't return 0.
        first.Game.WaitForExit(ExitTimeout);
        using var third = GameProcess.Start(xvfb.Display, "--data-dir", dataDir, "--frames", "30");
        Assert.True(third.WaitForExit() == 0, $"a copy started after a kill should run\n{third.Describe()}");
    }

    [WindowFact]
    public void AHealthySaveWithAnUnopenableShmIsKeptShownAndTheRunSaysItIsNotSaved()
    {
        // Filled by the callback below while it prepares the folder; the empty start value is
        // there because the compiler can't see that assignment.
        byte[] before = [];
        using var game = GameProcess.Start(xvfb.Display, folder =>
        {
            var data = Path.Combine(folder, GameProcess.DataFolderName);
            PrefsFile.Write(data,
                new StoredPreference("PlayerLevel", "int", 5L),
                new StoredPreference("TutorialId-1", "int", 1L));
            // In WAL mode SQLite uses a -shm file beside the database, which the folder below
            // blocks. The mode is recorded in the database header, so the switch comes before the
            // bytes are copied.
            PrefsFile.UseWal(data);
            // Even root can't open a folder as a file: it stands in for a -shm left by another user.
            Directory.CreateDirectory(Path.Combine(data, PrefsFile.FileName + "-shm"));
            before = File.ReadAllBytes(Path.Combine(data, PrefsFile.FileName));
            return ["--frames", "150", "--inspect", Path.Combine(folder, WindowedGame.InspectFileName)];
        });

        int exit = game.WaitForExit();

        Assert.True(exit == 0, $"expected exit code 0\n{game.Describe()}");
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(game.DataDir, PrefsFile.FileName)));
        // No name containing "corrupt" means that the save wasn't set aside as damaged.
        Assert.Empty(Directory.GetFileSystemEntries(game.DataDir, "*corrupt*"));
        Assert.Contains("will not be saved", game.Stderr);

        var last = new InspectFile(game.PathIn(WindowedGame.InspectFileName), game).WaitForAny();
        // The first text is a format string that takes the reason as its argument. Both come from
        // the language table, so the test follows a change of wording.
        var expected = string.Format(CultureInfo.InvariantCulture, LanguageTable.Text("en", "Text_description_save_unavailable"),
            LanguageTable.Text("en", "Text_description_save_cant_write"));
        // JsonElement is a struct, so no match gives a default with ValueKind Undefined, not null.
        // Two prompts would throw.
        var prompt = last.Root.GetProperty("elements").EnumerateArray().SingleOrDefault(e => e.GetProperty("kind").GetString() == "prompt");
        Assert.True(prompt.ValueKind != System.Text.Json.JsonValueKind.Undefined, $"no message on screen at exit:\n{last.Text}");
        Assert.Equal(expected, prompt.GetProperty("text").GetString());
        // The player's own progress is on screen, not a fresh start.
        var level = last.Root.GetProperty("elements").EnumerateArray().Single(e => e.GetProperty("name").GetString() == "Level");
        Assert.Equal("5", level.GetProperty("text").GetString());
    }

    [WindowTheory]
    [InlineData("a file", "it is a file, not a folder")]
    [InlineData("a folder under a file", "Could not find a part of the path")]
    public void ADataFolderThatCantBeUsedIsOneLineAndExitCodeTwo(string what, string reason)
    {
        // In both cases "save" is a plain file. The second case asks for a folder below it, which
        // can't be created.
        using var game = GameProcess.Start(xvfb.Display, folder =>
        {
            var file = Path.Combine(folder, "save");
            File.WriteAllText(file, "not a folder");
            return ["--data-dir", what == "a file" ? file : Path.Combine(file, "inside")];
        });

        int exit = game.WaitForExit(ExitTimeout);

        Assert.True(exit == 2, $"expected exit code 2 for {what}\n{game.Describe()}");
        // Single fails on a second line, so a stack trace after the message would be caught too.
        var line = Assert.Single(game.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Ringroad: cannot use the data folder ", line);
        Assert.Contains(reason, line);
    }

    /// <summary>
    /// Cuts the ticks below one second and keeps the UTC kind.
    /// </summary>
    private static DateTime WholeSecond(DateTime utc) => new(utc.Ticks - (utc.Ticks % TimeSpan.TicksPerSecond), DateTimeKind.Utc);

    /// <summary>
    /// Process.Kill sends only SIGKILL on Unix, so SIGINT and SIGTERM need the system call. It
    /// returns 0 when the signal was sent and -1 on failure.
    /// </summary>
    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);
}
