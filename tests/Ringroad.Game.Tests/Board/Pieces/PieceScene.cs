using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Board.Pieces;

/// <summary>
/// A headless host with the shipped tables, the pools of the board's templates, the action bus and
/// (unless left out) a started board built the way the game scene builds it, with the board's own
/// cell template. The reward manager is there only when asked for. Statics are reset before and after.
/// </summary>
internal sealed class PieceScene : IDisposable
{
    public const float Frame = 1f / 60f;

    private static readonly Lazy<GameDataSet> s_data =
        new(() => GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault()));

    public PieceScene(bool withBoard = true, bool withRewards = false, bool withPools = true, MemoryPreferenceStore? store = null)
    {
        ResetStatics();
        Store = store ?? new MemoryPreferenceStore();
        Host = HeadlessHost.Create(out var clock, Store, log: Log);
        Clock = clock;
        PlayerData.Load(Store, Clock, Log);

        Actions = new GameObject(Host, "Actions").AddComponent<ActionEventDispatcher>();
        Actions.RegisterEvent(ActionEventId.RefreshUICoins, _ => CoinRefreshes++);
        Manager<PoolManager>();
        if (withPools)
        {
            PoolData[] pools = withRewards ? [.. BoardPrefabs.Pools(Data), .. RewardPrefabs.Pools(Data)] : [.. BoardPrefabs.Pools(Data)];
            Manager<PoolRegister>(r => r.poolData = pools);
        }
        Manager<GameData>(Data.AssignTo);
        if (withBoard) Board = Manager<GameManager>(SetUpBoard);
        if (withRewards) Rewards = Manager<GameActionManager>();
        Host.Step(Frame);
    }

    public static GameDataSet Data => s_data.Value;

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; }
    public MemoryLog Log { get; } = new();
    public ActionEventDispatcher Actions { get; }
    public GameManager? Board { get; }
    public GameActionManager? Rewards { get; }
    public int CoinRefreshes { get; private set; }

    public GameManager TheBoard => Board ?? throw new InvalidOperationException("scene built without a board");

    public void Step(float seconds) => Host.StepSeconds(seconds, Frame);

    /// <summary>An open item of <paramref name="row"/> on cell (c, r), put there as loading or a box opening does.</summary>
    public BasePlaneComponent PutItem(ItemNodeData row, int c, int r)
    {
        TheBoard.SetBaseItemGrid(row, c, r);
        // Past the appear animation, so scales read 1.
        Step(0.3f);
        return (BasePlaneComponent)TheBoard.GetNodeInGrid(c, r)!;
    }

    public BasePlaneComponent PutItem(int level, int c, int r) => PutItem(Row(level), c, r);

    public static ItemNodeData Row(int level) => Data.Items.GetDataItemWithLevel(level)!;

    public static double Worth(double value, int unit) => value * Math.Pow(1000, unit);

    public void Dispose() => ResetStatics();

    private T Manager<T>(Action<T>? setUp = null) where T : Behaviour, new()
    {
        var go = new GameObject(Host, typeof(T).Name);
        go.SetActive(false);
        var m = go.AddComponent<T>();
        setUp?.Invoke(m);
        go.SetActive(true);
        return m;
    }

    private void SetUpBoard(GameManager board)
    {
        var anchor = new GameObject(Host, "board-anchor", board.Transform);
        anchor.Transform.LocalPosition = GameLayout.BoardAnchor;
        board._TransformNode = BoardPrefabs.CellTemplate(Data);
        board._TransformStartPosition = anchor.Transform;
        board._MaxColumn = GameLayout.MaxColumn;
        board._MaxRow = GameLayout.MaxRow;
        board._WidthOffset = GameLayout.CellWidth;
        board._HeightOffset = GameLayout.CellHeight;
        board._DistanceOffset = GameLayout.CellGap;
        board._ItemNodeGroupData = Data.Items;
        board._LevelData = Data.Levels;
        board.Width_Earth = GameLayout.TrackDropWidth;
        board.Height_Earth = GameLayout.TrackDropHeight;
        var line = new GameObject(Host, "end-line", board.Transform);
        line.Transform.LocalPosition = new Vector3(0, 7, 0);
        board._TransformEndLine = line.Transform;
    }

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationManager.IsGameReady = false;
    }
}
