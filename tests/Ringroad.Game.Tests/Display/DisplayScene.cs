using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Storage;
using Ringroad.Engine.Ui;
using Ringroad.Game.Tests.Frame;

namespace Ringroad.Game.Tests.Display;

/// <summary>
/// The frame scene with the action bus, the per-frame tick, analytics, the tutorial and the data holder,
/// then the main display built as the game scene builds it, over a board that is a <see cref="FakeBoard"/>.
/// </summary>
internal sealed class DisplayScene : IDisposable
{
    private static readonly Lazy<GameDataSet> s_shipped = new(() => GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault()));

    /// <summary>Item levels 1 to 20: base price 100 × level at unit 0, each purchase × 1.5.</summary>
    public static IEnumerable<ItemNodeData> PricedItems() =>
        Enumerable.Range(1, 20).Select(l => new ItemNodeData { Level = l, Prices = 100 * l, PricesCoefficient = 1.5f });

    /// <param name="withLanguage">Also the localisation, switched to the stored language before the display starts.</param>
    public DisplayScene(MemoryPreferenceStore? store = null, IEnumerable<ItemNodeData>? items = null, EquipmentData? discountRow = null,
        bool withLanguage = false)
    {
        Frame = new FrameScene(store);
        Items = new ItemNodeGroupData(items ?? PricedItems());
        App = Frame.AddApplicationManager(m => m._ItemNodeGroupData = Items);
        if (withLanguage) Add<ApplicationLanguage>();
        Add<ActionEventDispatcher>();
        Time = Add<TimeManager>();
        Analytics = Add<AnalyticsManager>();
        Tutorial = Add<TutorialManager>();
        Add<GameData>(d =>
        {
            d.ItemDataGroup = Items;
            d.EquipmentData = new EquipmentGroupData(discountRow is null ? [] : [discountRow]);
            d.ItemNodeIdleImage = Shipped.ItemImages;
            d.NumberIcon = Shipped.NumberIcons;
        });
        Root = DisplaySceneBuilder.Build(Host, Shipped);
        Display = Root.GetComponent<UIGameManager>()!;
        Display.Board = Board;
        // One frame: the display starts.
        Step();
    }

    public static GameDataSet Shipped => s_shipped.Value;

    public FrameScene Frame { get; }
    public GameHost Host => Frame.Host;
    public MemoryPreferenceStore Store => Frame.Store;
    public ItemNodeGroupData Items { get; }
    public ApplicationManager App { get; }
    public TimeManager Time { get; }
    public AnalyticsManager Analytics { get; }
    public TutorialManager Tutorial { get; }
    public GameObject Root { get; }
    public UIGameManager Display { get; }
    public FakeBoard Board { get; } = new();

    public void Step() => Host.Step(1f / 60f);

    public void Step(float seconds) => Host.StepSeconds(seconds);

    public List<string> Toasts() => Frame.Toasts();

    /// <summary>The name of the last touch-button report, or null when none was recorded.</summary>
    public string? LastTouch() =>
        Analytics.LastRecorded == AnalyticsEnums.GetAnalyticsCmd(AnalyticsCmdId.TouchButton) ? Analytics._StringParameters.Single().Value : null;

    public UiButton Button(string name)
    {
        var buttons = new List<UiButton>();
        Host.Objects.FindObjectsOfType(buttons);
        return buttons.Single(b => b.GameObject.Name == name);
    }

    public string Snapshot() => new Inspector(Host).SnapshotText();

    public void Dispose() => Frame.Dispose();

    private T Add<T>(Action<T>? setUp = null) where T : Behaviour, new()
    {
        var go = new GameObject(Host, typeof(T).Name);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        setUp?.Invoke(component);
        go.SetActive(true);
        return component;
    }
}
