using Ringroad.Engine;

namespace Ringroad.Game.Tests.Frame;

/// <summary>An action bus in the scene that counts the balance refreshes posted on it.</summary>
internal sealed class RefreshCounter
{
    public RefreshCounter()
    {
        var bus = new GameObject("Actions").AddComponent<ActionEventDispatcher>();
        foreach (var id in new[] { ActionEventId.RefreshUICoins, ActionEventId.RefreshUICoca, ActionEventId.RefreshUIDiamonds })
            bus.RegisterEvent(id, _ => Posted.Add(id));
    }

    public List<ActionEventId> Posted { get; } = new();
}
