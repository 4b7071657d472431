using Ringroad.Engine;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;
using static Ringroad.Game.UiTexts;

namespace Ringroad.Game;

/// <summary>The exchange dialog's view: the amount on its field, the price, the four amount buttons and the trade button.</summary>
public sealed class UICocaManager : Behaviour
{
    public DialogLayer? _Layer;
    public RectTransform? _TransformHud;
    /// <summary>Shows the amount; nothing reads what it holds.</summary>
    public UiText? _IPValueExchange;
    public UiText? _LabelCurrencyExchange;
    public UiText? _LabelExchange;
    public UiText? _LabelMax;
    public UiText? _LabelMin;
    /// <summary>What the amount costs in coins.</summary>
    public UiText? _LabelPrice;

    public bool IsShown => _Layer is { IsShown: true };

    public void Init()
    {
    }

    public void Min() => Tap()?.MinValue();

    public void Minus() => Tap()?.MinusValue();

    public void Plus() => Tap()?.PlusValue();

    public void Max() => Tap()?.MaxValue();

    public void Exchange() => Tap()?.ExchangeValue();

    /// <summary>The close button: the manager closes the dialog, which plays the tap here.</summary>
    public void CloseExchange() => CocaManager.InstanceAwake()?.DisableHud();

    public void EnableHud()
    {
        _Layer?.Show();
        RefreshLanguage();
    }

    public void Close()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        _Layer?.Hide();
    }

    public void RefreshLanguage()
    {
        SetText(_LabelCurrencyExchange, ApplicationLanguage.Text_label_currency_exchange);
        SetText(_LabelExchange, ApplicationLanguage.Text_label_exchange);
        SetText(_LabelMax, ApplicationLanguage.Text_label_max);
        SetText(_LabelMin, ApplicationLanguage.Text_label_min);
    }

    public void UpdateTextExchangeValue(string text, Color32 color)
    {
        if (_IPValueExchange is null) return;
        _IPValueExchange.Text = text;
        _IPValueExchange.Color = color;
    }

    public void UpdateTextPrice(string text) => SetText(_LabelPrice, text);

    private CocaManager? Tap()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        return CocaManager.InstanceAwake();
    }
}
