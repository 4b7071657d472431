/*
 * Starts the game with a null or empty display and checks that it exits with code 2, explains why
 * and leaves no prefs.db behind.
 */
namespace Ringroad.EndToEnd;

public sealed class NoDisplayTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void WithoutADisplayTheGameExplainsAndExitsWithTwo(string? display)
    {
        using var game = GameProcess.Start(display, "--frames", "5");

        int exit = game.WaitForExit();

        Assert.True(exit == 2, $"expected exit code 2\n{game.Describe()}");
        // Both streams are joined, so the message may arrive on either.
        Assert.Contains("no display: run under a desktop session or xvfb-run", game.Stderr + game.Stdout);
        Assert.False(File.Exists(Path.Combine(game.DataDir, "prefs.db")), "nothing should be saved by a game that never started");
    }
}
