using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>A fill bar: a dark track with a coloured fill drawn over it from the left.</summary>
public sealed class DialogBar
{
    public DialogBar(UiImage back, UiImage fill, UiText? label)
    {
        Back = back;
        Fill = fill;
        Label = label;
    }

    public UiImage Back { get; }
    public UiImage Fill { get; }

    /// <summary>A text centred on the bar (a countdown, "q/target"), when the bar has one.</summary>
    public UiText? Label { get; }

    public float Amount
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
    }
}
