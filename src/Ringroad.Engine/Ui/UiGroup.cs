using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Ui;

/// <summary>Alpha, interactable and raycast-blocking for an element and everything under it.</summary>
public sealed class UiGroup : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
