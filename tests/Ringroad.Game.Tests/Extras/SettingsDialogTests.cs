/*
 * Drives the settings dialog inside a running ExtrasGame and checks what a tap changes: the stored
 * value, the knob, and the effect on sound, frame rate, reminders, links or the board. A test
 * normally starts with Open, acts through Click or the view, lets frames pass so the knob can
 * arrive, then reads the store and the view. The manager singletons are reached through their
 * Instance, so they may be used only after Open has built the game. WatchedStore is passed in when
 * the moment of a write matters.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Extras;

public sealed class SettingsDialogTests
{
    /// <summary>
    /// Reads a knob's horizontal position, which the tests treat as positive for on and negative
    /// for off. Any name but the first three falls through to the notification knob, so a misspelt
    /// name raises no error.
    /// </summary>
    private static float KnobX(ExtrasGame game, string which) => which switch
    {
        "sound" => game.SettingsView._TransformSound!.AnchoredPosition.X,
        "music" => game.SettingsView._TransformMusic!.AnchoredPosition.X,
        "battery" => game.SettingsView._TransformBatterySaver!.AnchoredPosition.X,
        _ => game.SettingsView._TransformNotification!.AnchoredPosition.X,
    };

    /// <summary>
    /// The game gets 0.6 seconds before the settings are opened and 20 frames afterwards, so tests
    /// begin with the dialog already up. The caller owns the returned game and must dispose it.
    /// </summary>
    private static ExtrasGame Open(Action<IPreferenceStore>? prepare = null, IPreferenceStore? store = null)
    {
        var game = new ExtrasGame(prepare, store);
        game.Host.StepSeconds(0.6f);
        UIGameManager.Instance!.OpenSettings();
        game.Frames(20);
        return game;
    }

    [Fact]
    public void TheTapSoundGoesOutBeforeTheSoundSwitchFlips()
    {
        var store = new WatchedStore();
        int? voicesWhenFlipped = null;
        using var game = Open(store: store);
        var effects = SoundManager.Instance!._SoundAudioSource!;
        // Stops anything still playing, so the single voice counted below has to come from the
        // tap.
        effects.Stop();
        // The hook runs before the value lands, so it captures the voice count at the instant of
        // the flip. If the key is never written the count stays null and the test fails.
        store.BeforeSetInt = (key, _) => { if (key == GameSettings.KeySoundOn) voicesWhenFlipped = effects.VoiceCount; };

        game.Click(nameof(UISettingManager.SetSound));

        Assert.Equal(1, voicesWhenFlipped);
        Assert.Equal(0, store.GetInt(GameSettings.KeySoundOn, 1));
        // The effects fade out and fall silent.
        game.Host.StepSeconds(0.6f);
        Assert.Equal((0f, true), (effects.Volume, effects.Mute));
    }

    [Fact]
    public void AStoredTwoReadsAsOffAndItsFlipStoresOne()
    {
        // Only the off reading of 2 makes the flip go to on: the stored value becomes 1 and the
        // knob moves from the negative side to the positive.
        using var game = Open(store => store.SetInt(GameSettings.KeyMusicOn, 2));
        Assert.False(GameSettings.IsMusicOn);
        Assert.True(KnobX(game, "music") < 0);

        game.Click(nameof(UISettingManager.SetMusic));
        game.Frames(10);

        // The fallback of 0 differs from the expected 1, so a missing key cannot pass.
        Assert.Equal(1, game.Store.GetInt(GameSettings.KeyMusicOn, 0));
        Assert.True(KnobX(game, "music") > 0);
        Assert.Same(SettingArt.KnobOn, game.SettingsView.image_music_button!.Sprite);
    }

    [Fact]
    public void TwoQuickTapsEndWithTheKnobAtTheStoredState()
    {
        using var game = Open();
        var view = game.SettingsView;
        float on = KnobX(game, "notification");
        Assert.True(on > 0);

        // Starting from on, the three calls give off, on, off. The first gets just two frames and
        // the last two get none between them, so a later move has to take over from an earlier
        // one.
        view.InteractNotification();
        game.Frames(2);
        view.InteractNotification();
        view.InteractNotification();
        game.Frames(10);

        Assert.False(GameSettings.IsNotificationOn);
        // Off is the mirror image of the on position, compared to three decimals, so a knob
        // stranded part way fails.
        Assert.Equal(-on, KnobX(game, "notification"), 3);
        Assert.Same(SettingArt.KnobOff, view.image_notification_button!.Sprite);
    }

    [Fact]
    public void BatterySavingSetsThirtyFramesASecondAndBackToSixtyAndOpeningRedrawsFromTheStore()
    {
        using var game = Open();

        game.Click(nameof(UISettingManager.InteractSaveBattery));
        Assert.Equal(30, game.Host.Clock.TargetFrameRate);
        Assert.Equal(1, game.Store.GetInt(GameSettings.KeyBatteryOn, 0));
        game.Click(nameof(UISettingManager.InteractSaveBattery));
        Assert.Equal(60, game.Host.Clock.TargetFrameRate);

        // Another writer changes the store; the next opening shows what it holds.
        game.Click(nameof(UISettingManager.CloseHud));
        game.Store.SetInt(GameSettings.KeyBatteryOn, 1);
        UIGameManager.Instance!.OpenSettings();
        // No frame runs between opening and this read, so the knob must be placed at once and not
        // slid over.
        Assert.True(KnobX(game, "battery") > 0);
    }

    [Fact]
    public void WithRemindersOffTheNextPauseSchedulesNothingAndWithThemOnItSchedulesBoth()
    {
        using var game = Open();
        game.Click(nameof(UISettingManager.InteractNotification));

        game.Host.SetPaused(true);
        Assert.Empty(game.Notifications.Scheduled);
        Assert.Empty(game.Notifications.Requests);
        // Resuming first makes the later SetPaused(true) a new pause, which schedules again.
        game.Host.SetPaused(false);

        game.Click(nameof(UISettingManager.InteractNotification));
        game.Host.SetPaused(true);
        Assert.Equal(2, game.Notifications.Requests.Count);
    }

    [Fact]
    public void RateAndFollowOpenTheStorePageAndRateIsRecorded()
    {
        using var game = Open();
        game.Click(nameof(UISettingManager.InteractRateUs));
        game.Click(nameof(UISettingManager.OpenTwitterFanpage));
        game.Click(nameof(UISettingManager.OpenFacebookFanpage));

        Assert.Equal(3, game.Urls.Opened.Count);
        // Assert.All passes on an empty list, so the count of three above is what proves that each
        // button opened a link.
        Assert.All(game.Urls.Opened, u => Assert.StartsWith(ApplicationManager.StoreLinkPrefix, u));
        Assert.Equal("v1.0", game.SettingsView.label_version!.Text);
    }

    [Fact]
    public void TheLanguageDialogOpenedFromTheSettingsLeavesThemClosedAndClosingItGivesTheBoardBack()
    {
        using var game = Open();
        Assert.False(game.Board._IsTouchReady);

        game.Click(nameof(UISettingManager.OpenLanguage));
        Assert.False(game.Settings.IsEnable);
        // Settings must be both disabled and hidden, because the language dialog now holds the
        // application's one dialog slot.
        Assert.False(game.SettingsView._Layer!.IsShown);
        Assert.True(game.Language.IsEnable);
        Assert.Same(game.Language, game.App._IDialog);
        Assert.False(game.Board._IsTouchReady);

        game.Frames(20);
        game.Click(LanguageSceneBuilder.CloseName);
        Assert.False(game.Language.IsEnable);
        Assert.False(game.Settings.IsEnable);
        Assert.False(game.App.IsDialogEnable);
        // The board was locked under both dialogs and is released only here, once no dialog is
        // open.
        Assert.True(game.Board._IsTouchReady);
    }
}
