/*
 * Reports the display's state to an inspector without changing it. Inspect adds an element with
 * screen bounds for each counter that is visible, then writes one "display" section holding the
 * shown texts beside the raw state behind them, such as the free-box countdown and the locked
 * features. A counter that is hidden has no element, yet its text still appears in the section.
 */
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

// What the display reports to the inspector. The buttons report themselves (by their handler's name);
// this adds the counters as elements and the shown values as a section.
public sealed partial class UIGameManager
{
    public void Inspect(InspectWriter writer)
    {
        Counter(writer, "Coins", _TextCoins);
        Counter(writer, "Diamonds", _TextDiamonds);
        Counter(writer, "Coca", _TextCoca);
        Counter(writer, "Level", _TextLevel);
        Counter(writer, "Exp", _TextExp);
        Counter(writer, "Earning", _TextProfitPerSec);
        Counter(writer, "QuickBuyPrice", item_price_buy);

        var locked = new List<string>();
        // A button without a FeatureLock beneath it is never listed. Inactive children are
        // searched too, because a padlock deactivates its own object, and IsLocked compares levels
        // directly, so the answer holds even before the padlock is refreshed.
        foreach (var (name, button) in _FeatureButtons)
            if (button.GetComponentInChildren<FeatureLock>(includeInactive: true) is { IsLocked: true }) locked.Add(name);

        // A missing widget reports an empty text, zero or false instead of dropping its key, so a
        // reader finds the same keys in every scene.
        writer.Section("display")
            .Set("coins", _TextCoins?.Text ?? "")
            .Set("diamonds", _TextDiamonds?.Text ?? "")
            .Set("coca", _TextCoca?.Text ?? "")
            .Set("level", _TextLevel?.Text ?? "")
            .Set("exp", _TextExp?.Text ?? "")
            .Set("expFill", _LevelProcess?.FillAmount ?? 0f)
            .Set("earning", _TextProfitPerSec?.Text ?? "")
            .Set("quickBuyItemLevel", level_buying)
            .Set("quickBuyPrice", item_price_buy?.Text ?? "")
            .Set("quickBuyPurchases", number_buy_times)
            .Set("interactReady", _IsInteractReady)
            .Set("freeBoxSeconds", Math.Round(_CurrentProcessTimeGetReward, 2))
            .Set("freeBoxParked", is_max_time_touch)
            .Set("locked", locked)
            .Set("noticeShop", transform_notice_shop?.GameObject.ActiveSelf ?? false)
            .Set("noticeEquipments", transform_notice_equipments?.GameObject.ActiveSelf ?? false)
            .Set("effects", ActiveEffects());
    }

    private List<string> ActiveEffects()
    {
        var on = new List<string>();
        if (FxMultiCoins is { IsPlaying: true }) on.Add(nameof(FxMultiCoins));
        if (FxSpeedUp is { IsPlaying: true }) on.Add(nameof(FxSpeedUp));
        if (FxX5Coins is { IsPlaying: true }) on.Add(nameof(FxX5Coins));
        if (animation_control_icon_lucky_wheel is { IsPlaying: true }) on.Add("LuckyWheel");
        return on;
    }

    private static void Counter(InspectWriter writer, string name, UiText? text)
    {
        // ActiveInHierarchy also covers a counter whose parent is hidden, where ActiveSelf alone
        // would still report it.
        if (text is null || !text.GameObject.ActiveInHierarchy) return;
        writer.AddElement(name, "text", text.Rect().ScreenBounds).Set("text", text.Text);
    }
}
