using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Ui;
using static Ringroad.Game.UiTexts;

namespace Ringroad.Game;

/// <summary>
/// The speed-up dialog's view: the remaining time as a bar and a countdown, the two ways to buy more, and
/// the two notifications the display's speed-up button listens to.
/// </summary>
public sealed class UISpeedUpManager : Behaviour
{
    // Widgets, set by the scene.
    public DialogLayer? _Layer;
    public RectTransform? _TransformSpeedUpHud;
    public UiText? _TextFree;
    public UiText? _TextDiamonds;
    public UiText? _TextDescription;
    public UiImage? _ImageProcessTime;
    public UiText? _TextProcessTime;
    public UiText? _DescriptionAddSeconds;
    public UiText? _LabelSpeedUp;
    public UiText? _LabelFree;
    public UiText? _DescriptionSpeedIn;
    public DialogButton? _ButtonFree;
    public DialogButton? _ButtonDiamonds;

    /// <summary>The speed-up runs (true) or stopped (false).</summary>
    public event Action<bool>? HandleStateSpeedUpHub;

    /// <summary>The remaining time as minutes:seconds, once a second while it runs.</summary>
    public event Action<string>? HandleStateSpeedUpTime;

    /// <summary>The panel is shown.</summary>
    public bool IsEnable;

    private static string Seconds => GameConfig.TimeSpeedUp.ToString(CultureInfo.InvariantCulture);

    public void Init()
    {
        SetText(_TextFree, ApplicationLanguage.Text_label_free);
        SetText(_TextDiamonds, GameConfig._DiamondBuySpeedUp.ToString(CultureInfo.InvariantCulture));
        SetText(_TextDescription, Format(ApplicationLanguage.Text_description_add_seconds, Seconds));
    }

    public void EnableHub()
    {
        _Layer?.Show();
        IsEnable = true;
        RefreshLanguage();
    }

    public void DisableHub()
    {
        _Layer?.Hide();
        IsEnable = false;
    }

    public void RefreshLanguage()
    {
        Init();
        SetText(_DescriptionAddSeconds, Format(ApplicationLanguage.Text_description_add_seconds, Seconds));
        SetText(_LabelFree, ApplicationLanguage.Text_label_free);
        SetText(_LabelSpeedUp, ApplicationLanguage.Text_label_speed_up);
        // The track's own factor, not a rounded 2.
        SetText(_DescriptionSpeedIn, Format(ApplicationLanguage.Text_description_speed_in,
            GameMovingManager.SpeedUpScale.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The countdown text; the bar and the dialog's own text only while the dialog is shown.</summary>
    public void UpdateTimeProcess()
    {
        int total = PlayerData.TotalTimeSpeedUp;
        string text = BigNumberUtils.ConvertToTime(total);
        if (IsEnable)
        {
            if (_ImageProcessTime is not null) _ImageProcessTime.FillAmount = Math.Clamp(total / GameConfig.MaxTimeSpeedUp, 0f, 1f);
            SetText(_TextProcessTime, text);
            RefreshButtons();
        }
        HandleStateSpeedUpTime?.Invoke(text);
    }

    /// <summary>A full speed-up buys nothing more: both ways are off at the cap.</summary>
    public void RefreshButtons()
    {
        bool room = PlayerData.TotalTimeSpeedUp < GameConfig.MaxTimeSpeedUp;
        if (_ButtonFree is not null) _ButtonFree.Interactable = room;
        if (_ButtonDiamonds is not null) _ButtonDiamonds.Interactable = room;
    }

    public void EnableTimeProcess() => HandleStateSpeedUpHub?.Invoke(true);

    public void DisableTimeProcess() => HandleStateSpeedUpHub?.Invoke(false);

    /// <summary>Where the diamond price stands in the world, for the tutorial's pointer.</summary>
    public Vector3 GetPositionDiamonds() => DisplayPositions.WorldCenter(_TextDiamonds?.Rect());

    // Buttons, each forwarding to the manager.
    public void BuySpeedUpDiamonds() => SpeedUpManager.InstanceAwake()?.BuySpeedUpDiamonds();

    public void FreeSpeedUp() => SpeedUpManager.InstanceAwake()?.FreeSpeedUp();

    public void Close() => SpeedUpManager.InstanceAwake()?.InteractClose();
}
