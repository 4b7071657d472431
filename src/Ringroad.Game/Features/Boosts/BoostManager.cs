using System.Text.Json.Nodes;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The time-jump shop: one row per offer of the boost table, each paying the income of one to thirty days
/// at once for diamonds. The amounts are worked out when the dialog opens and stay while it is open.
/// </summary>
public sealed class BoostManager : Singleton<BoostManager>, IDialog, IBackKeyDialog, IInspectable
{
    public const string HudName = "BoostHud";
    public const string CloseName = "BoostClose";
    public const string BuyNamePrefix = "BoostBuy-";

    /// <summary>Above this player level closing the dialog shows an interstitial.</summary>
    public const int InterstitialAboveLevel = 4;

    public DialogLayer? transform_hub;
    public RectTransform? transform_grid_content;
    public UiText? text_description;
    public List<BoostProperty> boost_properties = new();

    /// <summary>An offer was bought since the close button last closed the dialog: the next close skips the offer wall.</summary>
    public static bool DiamondBuy;

    private bool _open;

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    public bool IsOpen => _open;

    protected override void OnAwake() => Init();

    /// <summary>Builds one row view per offer from the pool, in table order; a row the pool cannot give is left out.</summary>
    public void Init()
    {
        boost_properties = new List<BoostProperty>();
        var table = GameData.InstanceAwake()?.BoostData;
        if (table is null) return;
        for (int index = 0; index < table.GetSize(); index++)
        {
            var row = table.GetBoost(index);
            if (row is null) continue;
            var go = PoolExtensions.GetPool(PoolId.InteractBoostView, false);
            if (go is null) continue;
            var view = go.GetComponent<BoostProperty>();
            if (view is null)
            {
                PoolExtensions.SetPool(PoolId.InteractBoostView, go);
                continue;
            }
            view.Init(row);
            if (view.button_buy is { } buy) buy.GameObject.Name = BuyNamePrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (transform_grid_content is not null) go.Transform.SetParent(transform_grid_content.Transform, false);
            go.Transform.LocalScale = System.Numerics.Vector3.One;
            go.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            go.SetActive(true);
            boost_properties.Add(view);
        }
    }

    public void EnableHud()
    {
        if (_open) return;
        App?.SetDialog(this);
        transform_hub?.Show();
        _open = true;
        GameManager.InstanceAwake()?.DisableTouch();
        RefreshBoost();
        RefreshLanguage();
    }

    public void DisableHud()
    {
        if (!_open) return;
        _open = false;
        GameManager.InstanceAwake()?.EnableTouch();
        transform_hub?.Hide();
        App?.UnSetDialog(this);
        if (PlayerData.Level > InterstitialAboveLevel) AdsManager.InstanceAwake()?.ShowInterstitialAds();
    }

    public void RefreshBoost()
    {
        foreach (var row in boost_properties) row.RefreshCash();
    }

    public void RefreshLanguage()
    {
        if (transform_hub?.Title is { } title) title.Text = ApplicationLanguage.Text_label_booster ?? "";
        if (text_description is not null) text_description.Text = ApplicationLanguage.Text_description_time_jump ?? "";
        foreach (var row in boost_properties) row.RefreshLanguage();
    }

    /// <summary>The close button: the offer wall unless something was bought, then the dialog closes.</summary>
    public void InteractClose()
    {
        if (!_open) return;
        if (DiamondBuy) DiamondBuy = false;
        else AdsManager.InstanceAwake()?.ShowOfferWallPlacement();
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void OnBackKey() => InteractClose();

    public void Inspect(InspectWriter writer)
    {
        if (_open && transform_hub is { } layer) writer.AddElement(HudName, "panel", layer.Panel.ScreenBounds);
        var rows = new JsonArray();
        foreach (var row in boost_properties)
        {
            rows.Add(new JsonObject
            {
                ["id"] = row.time_jump_id.ToString(),
                ["value"] = row.profit,
                ["unit"] = row.profit_unit,
                ["price"] = row.price_buy,
            });
        }
        writer.Section("boosts").Set("open", _open).Set("rows", rows);
    }
}
