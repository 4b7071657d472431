using System.Numerics;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Texts that stand side by side (the captions of a row of buttons) drawn at one size: the smallest
/// that any of them shrinks to on its own. Sizes are worked out again only when a member's text or
/// element size changes, before the frame is drawn.
/// </summary>
public sealed class UiTextSizeGroup : Behaviour
{
    private readonly List<UiText> _members = new();
    private readonly List<(string Text, Vector2 Size)> _seen = new();

    public IReadOnlyList<UiText> Members => _members;

    /// <summary>The size the members share, once they have been laid out.</summary>
    public float SharedSize { get; private set; } = float.PositiveInfinity;

    public UiTextSizeGroup Add(UiText text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _members.Add(text);
        _seen.Add((string.Empty, Vector2.Zero));
        return this;
    }

    protected internal override void LateUpdate()
    {
        bool changed = false;
        for (int i = 0; i < _members.Count; i++)
        {
            var text = _members[i];
            var now = (text.Text, Size(text));
            if (_seen[i] == now) continue;
            _seen[i] = now;
            changed = true;
        }
        if (!changed) return;
        float shared = float.PositiveInfinity;
        for (int i = 0; i < _members.Count; i++)
        {
            var text = _members[i];
            var size = _seen[i].Size;
            // Not laid out yet (first frame) or empty: it does not hold the others down.
            if (size.X <= 0 || size.Y <= 0 || text.Text.Length == 0 || !text.IsAlive) continue;
            shared = MathF.Min(shared, text.FitFontSize(Host.Measurer, size));
        }
        SharedSize = shared;
        foreach (var text in _members) text.SizeCap = shared;
    }

    private static Vector2 Size(UiText text) =>
        text.GetComponent<RectTransform>() is { } rect ? rect.LayoutRect.Size : Vector2.Zero;
}
