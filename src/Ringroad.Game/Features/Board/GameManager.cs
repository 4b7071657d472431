using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>
/// The merge board: cells, the pieces on them, the free-cell list, the track counter and the stored board.
/// Cells are addressed (column, row) from the top left; every scan runs column by column.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    // ---- set with the scene ----------------------------------------------------------------------

    /// <summary>Template of a cell.</summary>
    public PoolPrefab? _TransformNode;
    public Transform? _TransformRewardItem;
    /// <summary>The board anchor: cells are made as its children and its world position is the grid's centre.</summary>
    public Transform? _TransformStartPosition;
    public int _MaxRow;
    public int _MaxColumn;
    /// <summary>Gap between neighbouring cells.</summary>
    public float _DistanceOffset;
    public float _WidthOffset;
    public float _HeightOffset;
    public ItemNodeGroupData? _ItemNodeGroupData;
    public LevelData? _LevelData;
    /// <summary>The track's finish line; laps show their coins there.</summary>
    public Transform? _TransformEndLine;
    /// <summary>The track area onto which items are dropped to be sent out.</summary>
    public Transform? transform_earth;
    /// <summary>The track counter.</summary>
    public TextRenderer? _TextBaseActive;
    public float _OffsetHeightSpriteBaseActive;
    public float _OffsetDistanceEachBase;
    /// <summary>Size of the drop rectangle of the track area.</summary>
    public float Height_Earth;
    public float Width_Earth;
    public SpriteRenderer? _EndLineRenderer;
    /// <summary>The delete house: dropping an item on it deletes the item.</summary>
    public SpriteRenderer? transform_delete_house;

    // ---- run time --------------------------------------------------------------------------------

    public Vector3 _DefaultPosition;
    public Vector3 _SetPosition;
    public Vector3 _DragPosition;
    public Vector3 _OffsetPosition;
    public WorldCamera? _MainCamera;

    public bool _IsDrag;
    public bool _IsBeginDrag;
    public bool _IsReady;
    public bool _IsRenderDrag;
    public bool _IsTouchReady;
    public bool _IsNodeInBusy;
    public bool _IsEnableOutline;
    public bool _IsInteractGame;

    /// <summary>Cell of the press.</summary>
    public (int X, int Y) _PreviousIndex;
    /// <summary>Cell of the release.</summary>
    public (int X, int Y) _LastIndex;
    /// <summary>The cell last taken from the free list; (-1, -1) when there was none.</summary>
    public (int X, int Y) _FreeIndex = NoCell;

    /// <summary>The piece standing on each cell, [column][row].</summary>
    public NodeComponent?[][] _ItemNode = [];
    /// <summary>The cell objects, [column][row].</summary>
    public NodeComponent?[][] _GridNode = [];
    public INodeGrid?[][] _INodeGrids = [];

    public NodeComponent? _NodeComponentInDrag;
    public NodeComponent? _NodeComponentMerge;
    public Transform? _TransformInDrag;

    /// <summary>The free list: entry k is the free cell (X[k], Y[k]).</summary>
    public readonly List<int> _FreeIndexXColumn = new();
    public readonly List<int> _FreeIndexYColumn = new();

    public Vector3 position_earth;
    public Vector3 _PositionEndLine;
    /// <summary>Items out on the track.</summary>
    public int _NumberBaseActive;
    /// <summary>Track capacity for the player level.</summary>
    public int _MaxBaseActive;
    public int _Row;
    public int _Column;
    /// <summary>Number of enabled cells.</summary>
    public int _MaxNodeActive;

    public Action<object?>? HandleStateInteractGame;

    public float height_delete_house;
    public float width_delete_house;
    public Vector3 position_delete_house;
    public bool is_enable_delete_house;
    public Transform? transform_delete;
    public Transform? transform_base_active;

    /// <summary>No cell.</summary>
    public static readonly (int X, int Y) NoCell = (-1, -1);

    /// <summary>True once the start-up has built the grid.</summary>
    public bool IsStarted => _ItemNode.Length > 0;

    // ---- start-up and end ------------------------------------------------------------------------

    protected override void Start()
    {
        InitConfig();
        InitNodes();
        InitGrids();
        InitParameters();
        InstanceBase();
        InitFreeList();
        _NumberBaseActive = 0;
        UpdateBaseActiveForEarning();
        LoadBase();
        LoadBaseMoving();
        LoadRevenueOffline();
        this.PlayAudioMusic(MusicId.Background, true, true);
        RegisterAction();
        if (!this.IsTutorialCompleted(TutorialType.HowToPlayGame)) this.ExecuteTutorial(TutorialType.HowToPlayGame);
        ApplicationManager.IsGameReady = true;
    }

    protected override void OnDestroyed()
    {
        UnRegisterAction();
        PlayerData.SaveTotalTimeMultiRewardCoins();
    }

    public void InitConfig()
    {
        _DefaultPosition = _TransformStartPosition?.Position ?? Transform.Position;
        _MainCamera = Host.View.Camera;
        if (transform_earth is not null) position_earth = transform_earth.Position;
        if (_TransformEndLine is not null) _PositionEndLine = _TransformEndLine.Position;
        _IsTouchReady = true;
        _IsReady = true;
        _IsInteractGame = true;
    }

    public void InitNodes()
    {
        _ItemNode = NewColumns<NodeComponent>();
        _GridNode = NewColumns<NodeComponent>();
        _INodeGrids = NewColumns<INodeGrid>();
    }

    /// <summary>Makes every cell of the largest grid once, hidden; the layout shows the enabled ones.</summary>
    public void InitGrids()
    {
        var parent = _TransformStartPosition ?? Transform;
        for (int c = 0; c < _MaxColumn; c++)
        {
            for (int r = 0; r < _MaxRow; r++)
            {
                var cell = MakeCell(parent);
                if (cell is null) continue;
                cell.Init(null).SetIndex(c, r).SetPosition(GetPositionWithIndex(c, r)).SetEnable();
                _GridNode[c][r] = cell;
                var grid = cell as INodeGrid;
                _INodeGrids[c][r] = grid;
                grid?.DisableLevel();
                grid?.DisableIconBack();
                grid?.Disable();
            }
        }
    }

    public void InitParameters()
    {
        if (transform_delete_house is { } house)
        {
            var size = house.Size ?? house.Sprite?.WorldSize ?? Vector2.Zero;
            var scale = house.Transform.LocalScale;
            height_delete_house = size.Y * scale.Y;
            width_delete_house = size.X * scale.X;
            position_delete_house = house.Transform.Position;
            transform_delete = house.Transform;
        }
        transform_base_active = _TextBaseActive?.Transform;
    }

    public void RegisterAction()
    {
        HandleStateInteractGame ??= OnStateInteractGame;
        this.RegisterActionEvent(ActionEventId.SetStateInteractGame, HandleStateInteractGame);
    }

    public void UnRegisterAction()
    {
        if (HandleStateInteractGame is not null) this.RemoveActionEvent(ActionEventId.SetStateInteractGame, HandleStateInteractGame);
    }

    public void OnInteractGame(bool state) => _IsInteractGame = state;

    public void LoadBackgroundMusic() => this.PlayAudioMusic(MusicId.Background, true, true);

    // A poster that sends anything but a flag must not switch the board's lock by accident.
    private void OnStateInteractGame(object? payload)
    {
        if (payload is bool state) OnInteractGame(state);
        else Host.Log.Warning($"{nameof(GameManager)}: {nameof(ActionEventId.SetStateInteractGame)} ignored a payload of {payload?.GetType().Name ?? "null"}");
    }

    private T?[][] NewColumns<T>() where T : class
    {
        var columns = new T?[Math.Max(0, _MaxColumn)][];
        for (int c = 0; c < columns.Length; c++) columns[c] = new T?[Math.Max(0, _MaxRow)];
        return columns;
    }

    private NodeComponent? MakeCell(Transform parent)
    {
        var go = _TransformNode?.Instantiate(parent);
        if (go is null) return null;
        var cell = go.GetComponent<NodeComponent>();
        if (cell is null) Host.Log.Error($"{nameof(GameManager)}: the cell template '{_TransformNode!.Name}' has no {nameof(NodeComponent)}");
        return cell;
    }
}
