using Ringroad.Engine;
using Ringroad.Engine.Platform;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>
/// A board manager alone on a headless host, over a level table that gives the chosen number of cells;
/// its cells are bare (no pictures) and there are no pools, so nothing but the grid's own bookkeeping runs.
/// </summary>
internal sealed class BareBoard : IDisposable
{
    public BareBoard(int cells, int maxColumn = GameLayout.MaxColumn, int maxRow = GameLayout.MaxRow, int cars = 2)
    {
        PlayerData.ResetForTests();
        Host = HeadlessHost.Create(out _, log: Log);
        PlayerData.Level = 1;
        new GameObject(Host, nameof(ActionEventDispatcher)).AddComponent<ActionEventDispatcher>();
        var go = new GameObject(Host, nameof(GameManager));
        go.SetActive(false);
        Board = go.AddComponent<GameManager>();
        Board._TransformNode = PoolPrefab.Of("cell", c => c.AddComponent<NodeGridComponent>(), active: true);
        Board._MaxColumn = maxColumn;
        Board._MaxRow = maxRow;
        Board._WidthOffset = GameLayout.CellWidth;
        Board._HeightOffset = GameLayout.CellHeight;
        Board._DistanceOffset = GameLayout.CellGap;
        Board._LevelData = Levels(cells, cars);
        go.Transform.Position = GameLayout.BoardAnchor;
        go.SetActive(true);
        Host.Step(1f / 60f);
    }

    public GameHost Host { get; }
    public GameManager Board { get; }
    public MemoryLog Log { get; } = new();

    /// <summary>Level 1 gives <paramref name="cells"/> cells, level 2 one more, and so on.</summary>
    public static LevelData Levels(int cells, int cars = 2) => new(Enumerable.Range(1, 30).Select(level => new LevelProperty
    {
        Level = level,
        LevelUpExp = 6,
        MaxItem = cells + level - 1,
        MaxItemInPlay = cars,
    }));

    /// <summary>The enabled cells, column by column.</summary>
    public List<(int, int)> EnabledCells()
    {
        var cells = new List<(int, int)>();
        for (int c = 0; c < Board._MaxColumn; c++)
            for (int r = 0; r < Board._MaxRow; r++)
                if (Board.IsEnabledCell(c, r)) cells.Add((c, r));
        return cells;
    }

    /// <summary>The cells whose objects are showing.</summary>
    public List<(int, int)> ShownCells()
    {
        var cells = new List<(int, int)>();
        for (int c = 0; c < Board._MaxColumn; c++)
            for (int r = 0; r < Board._MaxRow; r++)
                if (Board._GridNode[c][r] is { } cell && cell.GameObject.ActiveSelf) cells.Add((c, r));
        return cells;
    }

    public List<(int, int)> FreeList() =>
        Board._FreeIndexXColumn.Zip(Board._FreeIndexYColumn, (x, y) => (x, y)).ToList();

    public void Dispose()
    {
        PlayerData.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
