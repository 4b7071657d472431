namespace Ringroad.Engine.Ui;

/// <summary>Children top to bottom; with <see cref="UiLayoutGroup.FitHeight"/> it grows to them (scroll content).</summary>
public sealed class UiVerticalList : UiListLayout
{
    private protected override bool Vertical => true;
}
