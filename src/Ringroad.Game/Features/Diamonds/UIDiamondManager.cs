using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The diamond dialog's view: the free pack and, under it, the time left or the watch-now caption.</summary>
public sealed class UIDiamondManager : Behaviour
{
    public DialogLayer? _Layer;
    public RectTransform? _TransformHud;
    public DiamondItemView? _ItemViewFree;
    public UiText? _TextNextTimeViewFree;
    public UiText? _LabelDiamondShop;
    /// <summary>What the pack asks of the player.</summary>
    public UiText? _LabelHint;

    public bool IsShown => _Layer is { IsShown: true };

    public void Init()
    {
        _ItemViewFree?.Init();
        _ItemViewFree?.SetStateUnLock(true);
    }

    public void EnableHud()
    {
        _Layer?.Show();
        RefreshLanguage();
    }

    /// <summary>Every close asks for the offer wall, whether or not diamonds were taken.</summary>
    public void DisableHud()
    {
        AdsManager.InstanceAwake()?.ShowOfferWallPlacement();
        _Layer?.Hide();
    }

    public void RefreshLanguage()
    {
        if (_LabelDiamondShop is not null) _LabelDiamondShop.Text = ApplicationLanguage.Text_label_diamond_shop;
        if (_LabelHint is not null) _LabelHint.Text = ApplicationLanguage.Text_description_watch_to_get_free;
        // The pack's captions are text keys: read again in the language now in use.
        _ItemViewFree?.Init();
    }

    public void UpdateTime(string time)
    {
        if (_TextNextTimeViewFree is not null) _TextNextTimeViewFree.Text = time;
    }

    public void UpdateState(bool is_unlocked)
    {
        _ItemViewFree?.SetStateUnLock(is_unlocked);
        if (is_unlocked) UpdateTime(ApplicationLanguage.Text_label_watch_now);
    }

    /// <summary>The close button.</summary>
    public void CloseDiamonds()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DiamondManager.InstanceAwake()?.DisableHud();
    }
}
