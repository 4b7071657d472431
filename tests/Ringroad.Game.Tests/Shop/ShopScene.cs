using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Ui;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Shop;

/// <summary>
/// The whole game scene over the shipped data on the headless host with a manual clock, the store
/// prepared first (tutorial done, so nothing else opens): the shop, the exchange and the diamond offer
/// are the scene's own. Buttons are tapped with the pointer at their centre, as a player would.
/// </summary>
internal sealed class ShopScene : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly StartupScene _startup;

    public ShopScene(Action<ShopScene>? prepare = null, IContentSource? content = null)
    {
        _startup = new StartupScene(content);
        Store.SetInt("TutorialId-1", 1);
        prepare?.Invoke(this);
        GameStartup.Register(Host);
        Host.Scenes.LoadImmediately("Scene-Dev");
        Host.StepFrames(3, Frame);
    }

    public GameHost Host => _startup.Host;
    public ManualClock Clock => _startup.Clock;
    public Ringroad.Engine.Storage.MemoryPreferenceStore Store => _startup.Store;
    public MemoryLog Log => _startup.Log;

    public ShopManager Shop => ShopManager.Instance!;
    public UIItemView Items => Shop.cat_shop_view!;
    public CocaManager Exchange => CocaManager.Instance!;
    public DiamondManager Diamonds => DiamondManager.Instance!;
    public UIGameManager Display => UIGameManager.Instance!;
    public GameManager Board => GameManager.Instance!;

    // ---- preparing the store ------------------------------------------------------------------------

    public ShopScene Coins(double coins, int unit = 0)
    {
        Store.SetString(PlayerData.KeyCoins, coins.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        Store.SetInt(PlayerData.KeyCoinsUnit, unit);
        return this;
    }

    public void Set(string key, int value) => Store.SetInt(key, value);

    // ---- playing ------------------------------------------------------------------------------------

    /// <summary>Lets the dialog's pop-in finish, so its buttons stand where they stay.</summary>
    public void Settle(float seconds = 0.4f) => Host.StepSeconds(seconds, Frame);

    /// <summary>The shown button of that name.</summary>
    public UiButton Button(string name)
    {
        var buttons = new List<UiButton>();
        Host.Objects.FindObjectsOfType(buttons);
        var shown = buttons.Where(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy).ToList();
        Assert.True(shown.Count == 1, $"{shown.Count} shown buttons named {name}");
        return shown[0];
    }

    /// <summary>A press and a release at the centre of the button's rectangle on screen.</summary>
    public void Tap(string name)
    {
        var bounds = Button(name).Rect().ScreenBounds;
        var at = new Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2);
        Host.Pointer.Feed(at, true);
        Host.Step(Frame);
        Host.Pointer.Feed(at, false);
        Host.Step(Frame);
    }

    /// <summary>The back key (Escape) pressed for one frame.</summary>
    public void Back()
    {
        Host.Pointer.Feed(Vector2.Zero, false, backDown: true);
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public void Wait(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.StepSeconds((float)seconds, Frame);
    }

    /// <summary>The toasts shown, in order.</summary>
    public List<string> Toasts() =>
        Log.Lines.Where(l => l.StartsWith("info: [Message] ", StringComparison.Ordinal)).Select(l => l["info: [Message] ".Length..]).ToList();

    public System.Text.Json.JsonElement Section(string name)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(new Inspector(Host).SnapshotText());
        return doc.RootElement.GetProperty(name).Clone();
    }

    public List<string> ElementNames()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(new Inspector(Host).SnapshotText());
        return doc.RootElement.GetProperty("elements").EnumerateArray().Select(e => e.GetProperty("name").GetString()!).ToList();
    }

    /// <summary>Cells holding a piece or a box.</summary>
    public int Occupied()
    {
        int n = 0;
        for (int x = 0; x < Board._Column; x++)
            for (int y = 0; y < Board._Row; y++)
                if (Board.GetNodeInGrid(x, y) is not null) n++;
        return n;
    }

    public void Dispose() => _startup.Dispose();
}
