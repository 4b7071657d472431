using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game.Tests.TestSupport;

/// <summary>Presses and releases the pointer on a button found by its object name, as a player's tap would.</summary>
internal static class ButtonTap
{
    private const float Frame = 1f / 60f;

    /// <summary>The active button of that name, or null.</summary>
    public static UiButton? Find(GameHost host, string name)
    {
        foreach (var root in host.Objects.Roots)
            if (Find(root, name) is { } found) return found;
        return null;
    }

    /// <summary>Taps the button's centre: down for a frame, then up for a frame.</summary>
    public static void Tap(GameHost host, string name)
    {
        var button = Find(host, name) ?? throw new InvalidOperationException($"No active button '{name}'.");
        var at = button.Rect().ScreenBounds.Center;
        host.Pointer.Feed(at, true);
        host.Step(Frame);
        host.Pointer.Feed(at, false);
        host.Step(Frame);
    }

    private static UiButton? Find(Transform t, string name)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || !go.IsAlive) return null;
        if (go.Name == name && go.GetComponent<UiButton>() is { } button) return button;
        foreach (var child in t.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }
}
