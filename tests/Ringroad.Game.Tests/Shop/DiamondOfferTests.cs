/*
 * Plays the free diamond pack of the diamonds dialog from first offer to reward, lock and release.
 * A scene is opened, a fake video is made ready, watched, cut short or withheld, and the outcome
 * is read from the dialog's section, the player's balance and the store. The lock hangs on one
 * stored time stamp: tests either let a watched video write it or put an older one in the store
 * before the dialog opens. Time moves by stepped frames and by the scene's clock, and some tests
 * depend on moving just one of them.
 */
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Shop;

/// <summary>
/// The expected captions add up to a wait of 120 s: a stamp 90 s old leaves 00:30 and one 100 s old
/// leaves 00:20. Changing the length of the wait means changing the offsets and captions here
/// together.
/// </summary>
public sealed class DiamondOfferTests
{
    /// <summary>
    /// Stored values have to go in through prepare, since the dialog is already open and settled on
    /// return. The caller disposes the scene.
    /// </summary>
    private static ShopScene Open(Action<ShopScene>? prepare = null)
    {
        var scene = new ShopScene(prepare);
        scene.Tap(nameof(UIGameManager.OpenDiamondsShop));
        scene.Settle();
        return scene;
    }

    /// <summary>
    /// Time carries the watch-now caption instead of a countdown when the pack is free, so both
    /// values are compared together.
    /// </summary>
    private static (bool Locked, string Time) Shown(ShopScene scene)
    {
        var section = scene.Section("diamonds");
        return (section.GetProperty("locked").GetBoolean(), section.GetProperty("time").GetString()!);
    }

    private static void Reopen(ShopScene scene)
    {
        scene.Tap("CloseDiamonds");
        scene.Tap(nameof(UIGameManager.OpenDiamondsShop));
        scene.Settle();
    }

    [Fact]
    public void AFirstStartOffersThePackAtOnce()
    {
        using var scene = Open();
        Assert.True(scene.Section("diamonds").GetProperty("open").GetBoolean());
        Assert.Equal((false, ApplicationLanguage.Text_label_watch_now), Shown(scene));
        var pack = scene.Diamonds._UiDiamondManager!._ItemViewFree!;
        Assert.Equal("5", pack._TextValue!.Text);
        Assert.Equal(ApplicationLanguage.Text_label_free, pack._TextPrices!.Text);
        Assert.False(pack._TransformSale!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AWatchedVideoFliesThePackOverTheDialogToTheCounterAndLocksItFromTheStamp()
    {
        // The starting 7 shows that the reward is added to the balance: 7 + 5 = 12.
        using var scene = Open(s => s.Set(PlayerData.KeyDiamonds, 7));
        scene.Clock.Advance(TimeSpan.FromSeconds(0.25));
        FakeVideo.Ready(scene.Host);
        scene.Tap(nameof(DiamondItemView.DoBuy));
        FakeVideo.WatchToEnd(scene.Host);

        // The stamp must come from the scene's clock; one taken from the machine's time would not
        // match this text.
        string stamp = scene.Store.GetString(PlayerData.KeyTimeWatchAdsFreeDiamonds, "");
        Assert.Equal(BigNumberUtils.UtcNowToString(scene.Clock.UtcNow), stamp);
        Assert.Equal((true, "01:59"), Shown(scene));
        var icons = new List<Ringroad.Engine.Rendering.SpriteRenderer>();
        foreach (var flying in PoolIcons(scene)) flying.GetComponentsInChildren(icons);
        Assert.NotEmpty(icons);
        Assert.All(icons, i => Assert.Equal(DialogLayers.DialogEffects, i.OverlaySortOrder));

        // The flight gets 2.5 s of frames before balance, store and counter are compared; a flying
        // count of zero confirms that nothing is still on its way.
        scene.Host.StepSeconds(2.5f, ShopScene.Frame);
        Assert.Equal(12, PlayerData.Diamonds);
        Assert.Equal(12, scene.Store.GetInt(PlayerData.KeyDiamonds, 0));
        Assert.Equal("12", scene.Display._TextDiamonds!.Text);
        Assert.Equal(0, GameActionManager.Instance!.FlyingCount);

        // 50.5 s after the reward the wait is measured again from the stamp.
        scene.Clock.Advance(TimeSpan.FromSeconds(50.5));
        // 120 - 50.5 leaves 69.5 s, shown as 01:09. The 2.5 s of stepped frames don't count here:
        // with them the reading would be 01:07.
        Reopen(scene);
        Assert.Equal((true, "01:09"), Shown(scene));
    }

    [Fact]
    public void TheCountdownTicksWhileOpenAndAClosedWaitIsMeasuredAgainAtTheNextOpening()
    {
        using var scene = Open(s => s.Store.SetString(PlayerData.KeyTimeWatchAdsFreeDiamonds,
            BigNumberUtils.UtcNowToString(Ringroad.Engine.HeadlessHost.DefaultStart.AddSeconds(-90))));
        Assert.Equal((true, "00:30"), Shown(scene));
        // The extra 0.05 s carries the run past the third tick, 30 - 3 = 27, so the reading
        // doesn't sit on a tick's edge.
        scene.Host.StepSeconds(3.05f, ShopScene.Frame);
        Assert.Equal((true, "00:27"), Shown(scene));

        scene.Tap("CloseDiamonds");
        // With 27 s left, 40 s outlast the wait; the stamp is then at least 90 + 40 = 130 s old
        // when the dialog opens again.
        scene.Wait(40);
        scene.Tap(nameof(UIGameManager.OpenDiamondsShop));
        scene.Settle();
        Assert.Equal((false, ApplicationLanguage.Text_label_watch_now), Shown(scene));
    }

    [Fact]
    public void AtZeroTheOpenDialogFreesThePack()
    {
        // A stamp 118 s old leaves 2 s, so 3.5 s of waiting cross zero with the dialog open
        // throughout.
        using var scene = Open(s => s.Store.SetString(PlayerData.KeyTimeWatchAdsFreeDiamonds,
            BigNumberUtils.UtcNowToString(Ringroad.Engine.HeadlessHost.DefaultStart.AddSeconds(-118))));
        Assert.True(Shown(scene).Locked);
        scene.Wait(3.5);
        Assert.Equal((false, ApplicationLanguage.Text_label_watch_now), Shown(scene));
    }

    [Fact]
    public void ALockedTapRequestsNoVideoAndChangesNothing()
    {
        using var scene = Open(s => s.Store.SetString(PlayerData.KeyTimeWatchAdsFreeDiamonds,
            BigNumberUtils.UtcNowToString(Ringroad.Engine.HeadlessHost.DefaultStart.AddSeconds(-10))));
        // A video is ready, so only the lock can stop the tap. With no completion callback set,
        // playing the video to its end has nobody to pay.
        var ads = FakeVideo.Ready(scene.Host);
        scene.Tap(nameof(DiamondItemView.DoBuy));
        Assert.Null(ads.OnCompletedRewardVideo);
        FakeVideo.WatchToEnd(scene.Host);
        Assert.Equal(0, PlayerData.Diamonds);
        Assert.Empty(scene.Toasts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoClosedEarlyOrNoneReadyPaysNothingLeavesTheStampAndShowsNoToast(bool closedEarly)
    {
        using var scene = Open();
        if (closedEarly)
        {
            FakeVideo.Ready(scene.Host);
            scene.Tap(nameof(DiamondItemView.DoBuy));
            FakeVideo.CloseEarly(scene.Host);
        }
        else
        {
            FakeVideo.None(scene.Host);
            scene.Tap(nameof(DiamondItemView.DoBuy));
        }
        // Two seconds of frames give a wrongly started reward time to show up before the balance
        // is checked.
        scene.Host.StepSeconds(2f, ShopScene.Frame);

        Assert.Equal(0, PlayerData.Diamonds);
        Assert.False(scene.Store.HasKey(PlayerData.KeyTimeWatchAdsFreeDiamonds));
        Assert.Equal((false, ApplicationLanguage.Text_label_watch_now), Shown(scene));
        Assert.Empty(scene.Toasts());
    }

    [Fact]
    public void AResumeMeasuresTheWaitAgainFromTheStamp()
    {
        using var scene = Open();
        FakeVideo.Ready(scene.Host);
        scene.Tap(nameof(DiamondItemView.DoBuy));
        FakeVideo.WatchToEnd(scene.Host);
        // No frames are stepped between pause and resume, so ticking can't account for the 100 s;
        // 00:20 has to come from reading the stamp again.
        scene.Host.SetPaused(true);
        scene.Clock.Advance(TimeSpan.FromSeconds(100));
        scene.Host.SetPaused(false);
        scene.Host.Step(ShopScene.Frame);
        Assert.Equal((true, "00:20"), Shown(scene));
    }

    [Fact]
    public void TheSaleTagShowsOnlyForAPackWithASaleCaption()
    {
        using var scene = Open();
        var pack = scene.Diamonds._UiDiamondManager!._ItemViewFree!;
        // The pack is swapped on a view that is already built, so Init must be called for the new
        // data to show. The caption fields hold names of ApplicationLanguage members, not the text
        // itself.
        pack._PackData = new DiamondPackData { Value = 9, DescriptionSalePercent = "Text_label_sale_off", PriceOffline = "Text_label_free" };
        pack.Init();
        Assert.True(pack._TransformSale!.GameObject.ActiveSelf);
        Assert.Equal(ApplicationLanguage.Text_label_sale_off, pack._TextSalePercents!.Text);
        Assert.Equal("9", pack._TextValue!.Text);
    }

    /// <summary>
    /// Finds flying diamonds by the pool name on the renderer's own object. The hierarchy check
    /// drops inactive ones, and Distinct drops an object found through more than one renderer.
    /// </summary>
    private static IEnumerable<Ringroad.Engine.GameObject> PoolIcons(ShopScene scene)
    {
        var all = new List<Ringroad.Engine.Rendering.SpriteRenderer>();
        scene.Host.Objects.FindObjectsOfType(all);
        return all.Where(r => r.GameObject.ActiveInHierarchy && r.GameObject.Name == nameof(PoolId.FxItem_Diamond)).Select(r => r.GameObject).Distinct();
    }
}
