/*
 * Checks how the display's texts, experience bar and effects follow the player's data and the
 * events on the action bus. Each test builds a DisplayScene, which has already stepped one frame,
 * so the display has started when the test begins. Tests then change PlayerData or GameSettings,
 * call an update method or post an event, and step time where an animation has to run. The last
 * test checks that destroying the display undoes its subscriptions.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Display;

public sealed class DisplayTextTests
{
    [Fact]
    public void AtStartTheCountersShowTheStoredBalancesAndTheRefreshEventsRewriteThem()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(PlayerData.KeyCoins, "1500");
        store.SetInt(PlayerData.KeyDiamonds, 42);
        store.SetString(PlayerData.KeyCoca, "2500");
        store.SetInt(PlayerData.KeyCocaUnit, 1);
        store.SetInt(PlayerData.KeyLevel, 7);
        using var scene = new DisplayScene(store);
        var display = scene.Display;

        Assert.Equal("$1500", display._TextCoins!.Text);
        Assert.Equal("42", display._TextDiamonds!.Text);
        // The expected text comes from the application's own formatter, so this checks that amount
        // and unit both reach it, not the format itself.
        Assert.Equal(scene.App.GetPlayerCocaText(2500, 1), display._TextCoca!.Text);
        Assert.Equal("7", display._TextLevel!.Text);
        Assert.Equal("$0/sec", display._TextProfitPerSec!.Text);

        PlayerData.Coins = 2750;
        PlayerData.Diamonds = 43;
        PlayerData.Coca = 12;
        PlayerData.CocaUnit = 0;
        display.PostActionEvent(ActionEventId.RefreshUICoins);
        display.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        display.PostActionEvent(ActionEventId.RefreshUICoca);

        Assert.Equal("$2750", display._TextCoins.Text);
        Assert.Equal("43", display._TextDiamonds.Text);
        Assert.Equal("12", display._TextCoca.Text);
    }

    /// <summary>
    /// Both -1 and 0 mean that there is no target, so no share such as 30/0 is shown: the bar goes
    /// to 1 and the text to MAX.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void WithoutAnExperienceTargetTheBarIsFullAndReadsMax(int expNeedReach)
    {
        using var scene = new DisplayScene();
        var display = scene.Display;
        PlayerData.Exp = 30;
        GameSettings.ExpNeedReach = expNeedReach;

        display.UpdateTextExp();
        scene.Step(0.5f);

        Assert.Equal("MAX", display._TextExp!.Text);
        Assert.Equal(1f, display._LevelProcess!.FillAmount);
    }

    [Fact]
    public void TheBarFillsTowardsTheNewShareInAFifthOfASecondAndAQuickSecondGainFinishesTheFirstFill()
    {
        using var scene = new DisplayScene();
        var display = scene.Display;
        var bar = display._LevelProcess!;
        // Lets any fill begun at the start run out, so the measured one is not mixed with it.
        scene.Step(0.5f);
        GameSettings.ExpNeedReach = 120;

        PlayerData.Exp = 30;
        display.UpdateTextExp();
        Assert.Equal("30/120", display._TextExp!.Text);
        scene.Step(0.1f);
        // Halfway through the 0.2 s fill the bar must lie strictly between empty and 30/120 =
        // 0.25, which shows that it moves rather than jumps.
        Assert.InRange(bar.FillAmount, 0.01f, 0.24f);
        scene.Step(0.15f);
        Assert.Equal(0.25f, bar.FillAmount, 3);

        PlayerData.Exp = 60;
        display.UpdateTextExp();
        PlayerData.Exp = 90;
        // The fill towards 0.5 ends at once; the next starts from there.
        display.UpdateTextExp();
        // No time has passed since the two updates, so 60/120 = 0.5 can only come from finishing
        // the first fill. The second then runs to 90/120 = 0.75.
        Assert.Equal(0.5f, bar.FillAmount, 3);
        scene.Step(0.25f);
        Assert.Equal(0.75f, bar.FillAmount, 3);
    }

    /// <summary>
    /// The quick-buy item moves from level 4 to 5 between player levels 15 and 16, and the test
    /// price of 100 × 5 gives $500.
    /// </summary>
    [Fact]
    public void ALevelUpRewritesTheLevelAndChoosesTheQuickBuyItemAgain()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PlayerData.KeyLevel, 15);
        using var scene = new DisplayScene(store);
        Assert.Equal(4, scene.Display.level_buying);

        PlayerData.Level = 16;
        scene.Display.UpdateTextLevel();

        Assert.Equal("16", scene.Display._TextLevel!.Text);
        Assert.Equal(5, scene.Display.level_buying);
        Assert.Equal("$500", scene.Display.item_price_buy!.Text);
    }

    [Theory]
    [InlineData(ActionEventId.SpeedUp, nameof(UIGameManager.FxSpeedUp))]
    [InlineData(ActionEventId.MoreCash, nameof(UIGameManager.FxMultiCoins))]
    public void TheTimedEffectsEventsPlayAndStopTheirEffectAndIgnoreAPayloadThatIsNoFlag(ActionEventId id, string effectField)
    {
        using var scene = new DisplayScene();
        // GetField without flags finds public members only, so the effects must remain public
        // fields of the display for this lookup.
        var effect = (DisplayEffect)typeof(UIGameManager).GetField(effectField)!.GetValue(scene.Display)!;

        scene.Display.PostActionEvent(id, true);
        scene.Step();
        Assert.True(effect.IsPlaying);
        Assert.True(effect.GameObject.ActiveInHierarchy);

        // A string is not a bool, so the event must leave the effect playing and not be read as
        // false.
        scene.Display.PostActionEvent(id, "off");
        Assert.True(effect.IsPlaying);

        scene.Display.PostActionEvent(id, false);
        Assert.False(effect.IsPlaying);
        Assert.False(effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLuckyWheelIconTurnsWhileASpinWaitsAndRestsUprightWhenNoneDoes()
    {
        using var scene = new DisplayScene();
        var display = scene.Display;
        var icon = display.transform_icon_lucky_wheel!.Transform;

        display.EnableLuckyWheel();
        scene.Step(0.5f);
        Assert.NotEqual(0f, icon.LocalRotation);

        display.DisableLuckyWheel();
        scene.Step(0.5f);
        // The angle must be exactly 0, so stopping has to reset the rotation and not just freeze
        // the icon where it was.
        Assert.Equal(0f, icon.LocalRotation);
        Assert.False(display.animation_control_icon_lucky_wheel!.IsPlaying);
    }

    [Fact]
    public void TheMissionBadgesStayHiddenWithoutAMissionManager()
    {
        using var scene = new DisplayScene();

        scene.Display.PostActionEvent(ActionEventId.RefreshUICompleteMission);

        Assert.False(scene.Display._FxMissionAura!.GameObject.ActiveSelf);
        Assert.False(scene.Display.icon_new_mission!.GameObject.ActiveSelf);
    }

    [Fact]
    public void DestroyingTheDisplayRemovesItsHandlersFromTheBusAndTheTick()
    {
        using var scene = new DisplayScene();
        var bus = ActionEventDispatcher.Instance!;
        // Shows that a handler was registered to begin with; otherwise the check for its absence
        // below would prove nothing.
        Assert.NotNull(bus._PoolEvent[ActionEventKeys.GetActionString(ActionEventId.RefreshUICoins)]);
        // Others also listen to the tick, so the count is kept and must fall by exactly one.
        int tickHandlers = scene.Time.HandleOnUpdateTime!.GetInvocationList().Length;

        Ringroad.Engine.GameObject.Destroy(scene.Root);
        scene.Step();

        foreach (var id in new[] { ActionEventId.RefreshUICoins, ActionEventId.RefreshUICoca, ActionEventId.RefreshUIDiamonds,
                     ActionEventId.SetStateInteractUI, ActionEventId.RefreshLanguage, ActionEventId.RefreshUICompleteMission,
                     ActionEventId.SpeedUp, ActionEventId.MoreCash })
        {
            // A missing key and a null entry both count as no handlers left.
            Assert.True(!bus._PoolEvent.TryGetValue(ActionEventKeys.GetActionString(id), out var list) || list is null, id.ToString());
        }
        // The delegate would be null without any subscriber, so this line needs at least one other
        // tick handler to remain.
        Assert.Equal(tickHandlers - 1, scene.Time.HandleOnUpdateTime!.GetInvocationList().Length);
        Assert.Null(UIGameManager.Instance);
    }
}
