/*
 * Shows the settings dialog and carries out what its buttons ask. SettingManager opens it through
 * EnableHud, which shows the view and places every knob without a slide. A switch button plays the
 * tap, flips its flag in GameSettings and redraws with a slide; sound, music and battery also push
 * the new state on. No switch state is kept here, so Redraw depends on the flag being written
 * first. Closing goes back through SettingManager, which then calls DisableHud here.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The settings dialog's view: four switches with sliding knobs, the language row with the current
/// flag, rating and following, the version line. A flip is stored at once and takes effect at once;
/// every opening redraws the switches from the store.
/// </summary>
public sealed class UISettingManager : Behaviour
{
    public const float KnobSeconds = 0.1f;

    // Scene fields.
    public RectTransform? _TransformSettingHud;
    /// <summary>
    /// When set, the layer does the showing and hiding and _TransformSettingHud is left alone;
    /// otherwise that object is switched on and off directly.
    /// </summary>
    public DialogLayer? _Layer;
    /// <summary>
    /// These four are the knobs that slide; the four panel transforms after them are the tracks,
    /// read only for their width.
    /// </summary>
    public RectTransform? _TransformSound;
    public RectTransform? _TransformMusic;
    public RectTransform? _TransformBatterySaver;
    public RectTransform? _TransformNotification;
    public RectTransform? _TransformPanelSound;
    public RectTransform? _TransformPanelMusic;
    public RectTransform? _TransformPanelBatterySaver;
    public RectTransform? _TransformPanelNotification;
    public UiImage? image_sound_button;
    public UiImage? image_music_button;
    public UiImage? image_battery_button;
    public UiImage? image_notification_button;
    public Sprite? _SpriteActiveButton;
    public Sprite? _SpriteDeActiveButton;
    public UiText? _LabelSettings;
    public UiText? _LabelLanguage;
    public UiText? _LabelMusic;
    public UiText? _LabelSound;
    public UiText? label_battery_saver;
    public UiText? label_notification;
    public UiText? label_description_follow;
    public UiText? label_version;
    public UiText? label_rate_us;
    public LanguageIcon? _LanguageIcon;
    public UiImage? _IconLanguage;

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    /// <summary>
    /// Expects SettingManager to have claimed the dialog slot already; called alone, it shows the
    /// view without the touch lock or the open flag.
    /// </summary>
    public void EnableHud()
    {
        if (_Layer is not null) _Layer.Show();
        else _TransformSettingHud?.GameObject.SetActive(true);
        RefreshMusicUI(false);
        RefreshSoundUI(false);
        RefreshBatterySaver(false);
        RefreshNotificationUI(false);
        // Without a _LanguageIcon the flag picture is set to null rather than keeping the previous
        // one.
        if (_IconLanguage is not null) _IconLanguage.Sprite = _LanguageIcon?.GetIcon(LanguageKeys.GetLanguageId(PlayerData.DefaultLanguage));
        RefreshLanguage();
    }

    /// <summary>
    /// Hides the view and nothing else. The open flag, the touch lock and the dialog slot belong to
    /// SettingManager.DisableHud, so close through that.
    /// </summary>
    public void DisableHud()
    {
        if (_Layer is not null) _Layer.Hide();
        else _TransformSettingHud?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Reads the texts afresh on each call, so an opening after a language change shows the new
    /// language.
    /// </summary>
    public void RefreshLanguage()
    {
        Set(_LabelLanguage, ApplicationLanguage.Text_label_language);
        Set(_LabelMusic, ApplicationLanguage.Text_label_music);
        Set(_LabelSettings, ApplicationLanguage.Text_label_settings);
        Set(_LabelSound, ApplicationLanguage.Text_label_sound);
        Set(label_description_follow, ApplicationLanguage.Text_description_follow_and_talk_us);
        Set(label_battery_saver, ApplicationLanguage.Text_label_battery_saver);
        Set(label_notification, ApplicationLanguage.Text_label_notification);
        // VersionLabel is a format string that receives the version as its argument; the invariant
        // culture keeps the result independent of the device's locale.
        Set(label_version, string.Format(CultureInfo.InvariantCulture, GameConfig.VersionLabel, BuildVersion.version));
        Set(label_rate_us, ApplicationLanguage.Text_label_rate_me);
    }

    // ---- the buttons: each plays the tap first, under the old sound state ----------------------------

    public void SetSound()
    {
        Tap();
        GameSettings.IsSoundOn = !GameSettings.IsSoundOn;
        // The redraw reads the stored flag, so it must follow the flip; before it, the knob would
        // be sent to the side it is already on.
        RefreshSoundUI(true);
        SoundExtensions.SetStateSound(GameSettings.IsSoundOn);
    }

    public void SetMusic()
    {
        Tap();
        GameSettings.IsMusicOn = !GameSettings.IsMusicOn;
        RefreshMusicUI(true);
        SoundExtensions.SetStateMusic(GameSettings.IsMusicOn);
    }

    public void InteractSaveBattery()
    {
        Tap();
        GameSettings.IsBatteryOn = !GameSettings.IsBatteryOn;
        // Read again after the flip, so a rate that depends on the switch is already the new one
        // when the clock gets it.
        Host.Clock.TargetFrameRate = GameSettings.TargetFrameRate;
        RefreshBatterySaver(true);
    }

    /// <summary>Reminders are scheduled from the stored switch at the next pause.</summary>
    public void InteractNotification()
    {
        Tap();
        GameSettings.IsNotificationOn = !GameSettings.IsNotificationOn;
        RefreshNotificationUI(true);
    }

    /// <summary>Opens the language dialog, which takes the dialog slot and so closes this one.</summary>
    public void OpenLanguage()
    {
        Tap();
        UILanguageManager.InstanceAwake()?.EnableHud();
    }

    public void InteractRateUs()
    {
        Tap();
        App?.OpenUrlStore();
        // Recorded even when there was no ApplicationManager to open the store.
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.TouchRateUs);
    }

    public void OpenTwitterFanpage()
    {
        Tap();
        App?.OpenUrlStore();
    }

    public void OpenFacebookFanpage()
    {
        Tap();
        App?.OpenUrlStore();
    }

    /// <summary>
    /// Serves the close button and the back key alike. The call returns to DisableHud here by way
    /// of the manager; with no manager, only the tap is heard.
    /// </summary>
    public void CloseHud()
    {
        Tap();
        SettingManager.InstanceAwake()?.DisableHud();
    }

    private void Tap() => this.PlayAudioSound(SoundId.TapOnButton);

    // ---- the switches ------------------------------------------------------------------------------

    public void RefreshSoundUI(bool isAnimation) => Redraw(_TransformSound, _TransformPanelSound, image_sound_button, GameSettings.IsSoundOn, isAnimation);

    public void RefreshMusicUI(bool isAnimation) => Redraw(_TransformMusic, _TransformPanelMusic, image_music_button, GameSettings.IsMusicOn, isAnimation);

    public void RefreshBatterySaver(bool isAnimation) =>
        Redraw(_TransformBatterySaver, _TransformPanelBatterySaver, image_battery_button, GameSettings.IsBatteryOn, isAnimation);

    public void RefreshNotificationUI(bool isAnimation) =>
        Redraw(_TransformNotification, _TransformPanelNotification, image_notification_button, GameSettings.IsNotificationOn, isAnimation);

    /// <summary>The knob at the track's right end when on, its left end when off; a running slide finishes first.</summary>
    private void Redraw(RectTransform? knob, RectTransform? track, UiImage? image, bool on, bool isAnimation)
    {
        // A missing knob or track skips the button image too, not just the movement.
        if (knob is null || track is null) return;
        var t = knob.Transform;
        // Without this, a second press within the 0.1 seconds would leave two slides pulling at
        // one knob, and a slide still running at an opening could move the knob after it was
        // placed.
        Host.Tweens.Complete(t);
        float trackWidth = track.SizeDelta.X, knobWidth = knob.SizeDelta.X;
        // Positions count from the track's centre. For a track 200 wide and a knob of 80, on gives
        // (200 - 80) / 2 = 60 and off gives -60, so the knob's edge meets the track's end.
        float x = on ? (trackWidth - knobWidth) / 2 : (knobWidth - trackWidth) / 2;
        // The slide changes x alone, while the direct placement also resets y and z to 0.
        if (isAnimation) Host.Tweens.LocalMoveX(t, x, KnobSeconds);
        else t.LocalPosition = new Vector3(x, 0, 0);
        // Swapped at once, not when the slide ends.
        if (image is not null) image.Sprite = on ? _SpriteActiveButton : _SpriteDeActiveButton;
    }

    /// <summary>
    /// A label missing from the scene is skipped, and a missing text shows as empty.
    /// </summary>
    private static void Set(UiText? text, string? value)
    {
        if (text is not null) text.Text = value ?? "";
    }
}
