using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>
/// The whole game scene on the headless host over a prepared store, played through the pointer in
/// window pixels: presses land where the cells are drawn, as a player's would.
/// </summary>
internal sealed class BoardGame : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// The player at <paramref name="level"/>, with the first tutorial step done (so the delete area deletes)
    /// unless told otherwise; over <paramref name="store"/> to play on from an earlier game.
    /// </summary>
    public BoardGame(int level = 3, bool tutorialDone = true, MemoryPreferenceStore? store = null, int seed = 1234)
    {
        ResetStatics();
        Store = store ?? new MemoryPreferenceStore();
        Clock = new ManualClock(HeadlessHost.DefaultStart);
        Host = new GameHost(new HostOptions
        {
            Clock = Clock,
            Store = Store,
            Seed = seed,
            Platform = new PlatformServices { Log = Log, Content = RepoContent.Open() },
        });
        Store.SetInt(PlayerData.KeyLevel, level);
        if (tutorialDone) Store.SetInt(PlayerData.ListKey(PlayerData.KeyTutorialId, (int)TutorialType.HowToPlayGame), 1);
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; }
    public MemoryLog Log { get; } = new();
    public GameManager Board => GameManager.Instance ?? throw new InvalidOperationException("no board");

    /// <summary>Opens the game scene and lets the restored items finish appearing.</summary>
    public BoardGame Start()
    {
        GameStartup.Register(Host);
        // The analytics channel comes with the bootstrap scene, which the test skips.
        CquenzTrace.Reset();
        new GameObject(Host, nameof(CquenzTrace)).AddComponent<CquenzTrace>();
        Host.Scenes.LoadImmediately("Scene-Dev");
        Settle(0.5f);
        return this;
    }

    public static string ItemStaticKey(int c, int r) => string.Format(CultureInfo.InvariantCulture, PlayerData.KeyItemStatic, c, r);
    public static string ItemMovingKey(int c, int r) => string.Format(CultureInfo.InvariantCulture, PlayerData.KeyItemMoving, c, r);

    public void Settle(float seconds = 1f) => Host.StepSeconds(seconds, Frame);

    // ---- where things are in the window ------------------------------------------------------------

    public Vector2 Screen(Vector3 world) => Host.View.Camera.WorldToScreen(world);

    /// <summary>The middle of the cell's square, a cell height's half above its position.</summary>
    public Vector2 CellCentre(int c, int r) => Screen(Board.GetPositionWithIndex(c, r) + new Vector3(0, GameLayout.CellHeight / 2, 0));

    /// <summary>Where the pointer must be released for a piece grabbed at its square's middle to stand on <paramref name="world"/>.</summary>
    public Vector2 DropFor(Vector3 world) => Screen(world + new Vector3(0, GameLayout.CellHeight / 2, 0));

    public Vector2 Track => DropFor(GameLayout.PlanetCentre);
    public Vector2 DeleteArea => DropFor(GameLayout.DeleteCentre);

    // ---- the pointer -------------------------------------------------------------------------------

    public void Pointer(Vector2 at, bool down, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Pointer.Feed(at, down);
            Host.Step(Frame);
        }
    }

    /// <summary>Press, move in steps, release, then let the board's animations end.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8, float settle = 1f)
    {
        Pointer(from, true);
        for (int i = 1; i <= steps; i++) Pointer(Vector2.Lerp(from, to, i / (float)steps), true);
        Pointer(to, false);
        Settle(settle);
    }

    public void Drag((int C, int R) from, (int C, int R) to) => Drag(CellCentre(from.C, from.R), CellCentre(to.C, to.R));

    /// <summary>Puts an item in the store before the game starts.</summary>
    public BoardGame With(int c, int r, int level, bool carOut = false)
    {
        Store.SetInt(ItemStaticKey(c, r), level);
        if (carOut) Store.SetInt(ItemMovingKey(c, r), level);
        return this;
    }

    public void Tap(Vector2 at, float settle = 1f)
    {
        Pointer(at, true);
        Pointer(at, false);
        Settle(settle);
    }

    // ---- reading the board -------------------------------------------------------------------------

    public NodeComponent? Piece(int c, int r) => Board.GetNodeInGrid(c, r);

    public int Level(int c, int r) => Piece(c, r)?.GetLevel() ?? -1;

    public int Stored(int c, int r) => Store.GetInt(ItemStaticKey(c, r), -1);

    public int StoredMoving(int c, int r) => Store.GetInt(ItemMovingKey(c, r), -1);

    /// <summary>Levels of every enabled cell, -1 for empty, column by column.</summary>
    public int[] Levels()
    {
        var levels = new List<int>();
        for (int c = 0; c < Board._Column; c++)
            for (int r = 0; r < Board._Row; r++)
                if (Board.IsEnabledCell(c, r)) levels.Add(Level(c, r));
        return [.. levels];
    }

    public void Dispose()
    {
        Host.Tweens.KillAll();
        ResetStatics();
    }

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
        CquenzTrace.Reset();
    }
}
