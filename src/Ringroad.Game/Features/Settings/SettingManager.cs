using Ringroad.Engine.Inspection;

namespace Ringroad.Game;

/// <summary>The settings dialog's manager: the one-dialog bookkeeping and the board's touch lock around its view.</summary>
public sealed class SettingManager : Singleton<SettingManager>, IDialog, IBackKeyDialog, IInspectable
{
    public UISettingManager? _UiSettingManager;

    public bool IsEnable { get; private set; }

    /// <summary>Opens the dialog (the display's settings button).</summary>
    public void EnableHud()
    {
        ApplicationManager.InstanceAwake()?.SetDialog(this);
        IsEnable = true;
        _UiSettingManager?.EnableHud();
        GameManager.InstanceAwake()?.DisableTouch();
    }

    public void DisableHud()
    {
        IsEnable = false;
        _UiSettingManager?.DisableHud();
        GameManager.InstanceAwake()?.EnableTouch();
        ApplicationManager.InstanceAwake()?.UnSetDialog(this);
    }

    public void OnBackKey() => _UiSettingManager?.CloseHud();

    // The switches are read from the store every time, open or not.
    public void Inspect(InspectWriter writer)
    {
        var music = SoundManager.InstanceAwake()?._MusicAudioSource;
        writer.Section("settings")
            .Set("open", IsEnable)
            .Set("sound", GameSettings.IsSoundOn)
            .Set("music", GameSettings.IsMusicOn)
            .Set("battery", GameSettings.IsBatteryOn)
            .Set("notification", GameSettings.IsNotificationOn)
            .Set("fps", Host.Clock.TargetFrameRate)
            .Set("musicVolume", System.Math.Round(music is null || music.Mute ? 0 : music.Volume, 3))
            .Set("version", _UiSettingManager?.label_version?.Text ?? "");
    }
}
