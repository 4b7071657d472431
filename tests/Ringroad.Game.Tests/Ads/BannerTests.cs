/*
 * Checks when the banner is visible as dialogs take and leave the application manager's dialog
 * slot. Each test builds an AdsScene with scripted ads, answers the waiting banner load through
 * Resolve, which also steps one frame, then opens or closes dialogs and reads the visibility from
 * the simulator. The first banner to load is treated differently from later ones, so the order of
 * resolving and opening matters in each test.
 */
using Ringroad.Engine.Platform.Ads;
using Ringroad.Game.Tests.Frame;

namespace Ringroad.Game.Tests.Ads;

/// <summary>The banner goes with the dialog slot: shown while a dialog is open, hidden otherwise.</summary>
public sealed class BannerTests
{
    private static bool Shown(AdsScene scene) => scene.Sim.VisibleBannerId is not null;

    private static TestDialog Dialog(AdsScene scene, string name, List<string> events) => new(name, scene.App, events);

    [Fact]
    public void Opening_a_dialog_before_any_banner_has_loaded_starts_a_load_and_shows_nothing()
    {
        using var scene = new AdsScene();
        // Fails the load that waits from the scene's start, so the count of 1 further down can
        // only come from opening the dialog.
        scene.Resolve(AdUnit.MainBanner, false);
        Assert.Equal(0, scene.Sim.PendingCount(AdUnit.MainBanner));

        Dialog(scene, "A", []).EnableHud();

        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.MainBanner));
        Assert.False(Shown(scene));
        scene.App.UnSetDialog(scene.App._IDialog!);
        Assert.False(Shown(scene));
    }

    [Fact]
    public void The_first_banner_load_is_hidden_even_with_a_dialog_open_and_shows_with_the_next_dialog()
    {
        using var scene = new AdsScene();
        var events = new List<string>();
        var a = Dialog(scene, "A", events);
        a.EnableHud();

        scene.Resolve(AdUnit.MainBanner, true);
        scene.Step(2);
        Assert.True(scene.Ad.IsFirstTimeLoadBanner);
        Assert.False(Shown(scene));

        a.DisableHud();
        Dialog(scene, "B", events).EnableHud();
        scene.Step();
        Assert.True(Shown(scene));
        Assert.Contains("\"AdBanner\"", new Ringroad.Engine.Inspection.Inspector(scene.Host).SnapshotText());
    }

    [Fact]
    public void B_opening_over_A_hides_the_banner_in_A_s_close_then_shows_it_for_B()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainBanner, true);
        var seen = new List<bool>();
        // The callback runs inside A's DisableHud, so the list catches the moment between the two
        // dialogs. Its single entry also shows that opening B closed A exactly once.
        var a = new SlotDialog(scene.App, () => seen.Add(Shown(scene)));
        a.EnableHud();
        Assert.True(Shown(scene));

        new SlotDialog(scene.App, () => { }).EnableHud();

        Assert.Equal([false], seen);
        Assert.True(Shown(scene));
    }

    [Fact]
    public void An_UnSetDialog_of_a_dialog_that_is_not_the_open_one_still_hides_the_banner()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainBanner, true);
        Dialog(scene, "A", []).EnableHud();
        Assert.True(Shown(scene));

        // C never took the slot, yet passing it empties the slot that A holds, which is why
        // IsDialogEnable is false afterwards.
        scene.App.UnSetDialog(Dialog(scene, "C", []));

        Assert.False(Shown(scene));
        Assert.False(scene.App.IsDialogEnable);
    }

    [Fact]
    public void A_banner_that_finishes_loading_while_no_dialog_is_open_stays_hidden()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainBanner, true);
        // The loaded banner goes away; the next dialog asks for a new one and closes before it arrives.
        scene.Sim.ExpireBanners();
        scene.Step();
        Assert.False(scene.Ad.IsBannerAvailable);
        var a = Dialog(scene, "A", []);
        a.EnableHud();
        a.DisableHud();

        // Answers the load that A's opening asked for. Resolve asserts that a load was waiting, so
        // this line also proves the request outlived the dialog.
        scene.Resolve(AdUnit.MainBanner, true);
        scene.Step();

        Assert.True(scene.Ad.IsBannerAvailable);
        Assert.False(Shown(scene));
    }

    /// <summary>A dialog that notes, inside its close, what the banner looks like once it has left the slot.</summary>
    private sealed class SlotDialog(ApplicationManager app, Action afterClose) : IDialog
    {
        public void EnableHud() => app.SetDialog(this);

        public void DisableHud()
        {
            // Has to come before the callback, or the visibility would be noted while this dialog
            // still holds the slot.
            app.UnSetDialog(this);
            afterClose();
        }
    }
}
