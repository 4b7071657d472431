using System.Numerics;

namespace Ringroad.Engine.Ui;

/// <summary>Fluent placement on any component of a UI element, so a screen can be built in a few lines.</summary>
public static class UiExtensions
{
    /// <summary>The element's RectTransform.</summary>
    public static RectTransform Rect(this Component component) =>
        component as RectTransform ?? component.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"'{component.Name}' has no RectTransform.");

    /// <summary>Anchors at a point of the parent with a size and offset (see <see cref="RectTransform.Place"/>).</summary>
    public static T Place<T>(this T component, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
        where T : Component
    {
        component.Rect().Place(anchor, size, offset, pivot);
        return component;
    }

    /// <summary>Stretches over the whole parent with an inset.</summary>
    public static T Stretch<T>(this T component, float inset = 0) where T : Component
    {
        component.Rect().Stretch(inset);
        return component;
    }

    public static T SetSize<T>(this T component, Vector2 size) where T : Component
    {
        component.Rect().SizeDelta = size;
        return component;
    }

    public static T SetPosition<T>(this T component, Vector2 anchoredPosition) where T : Component
    {
        component.Rect().AnchoredPosition = anchoredPosition;
        return component;
    }
}
