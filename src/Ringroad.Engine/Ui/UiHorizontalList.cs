namespace Ringroad.Engine.Ui;

/// <summary>Children left to right; with <see cref="UiLayoutGroup.FitWidth"/> it grows to them.</summary>
public sealed class UiHorizontalList : UiListLayout
{
    private protected override bool Vertical => false;
}
