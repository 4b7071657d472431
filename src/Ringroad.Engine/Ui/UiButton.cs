namespace Ringroad.Engine.Ui;

/// <summary>A press released over the same button clicks it, unless it or a group above is not interactable.</summary>
public sealed class UiButton : UiSelectable
{
    public event Action? OnClick;

    /// <summary>Clicks from code (tutorials, tests), with the same interactable rule as a press.</summary>
    public void Click()
    {
        if (IsInteractableInHierarchy) OnClick?.Invoke();
    }

    protected override void OnClicked() => OnClick?.Invoke();
}
