namespace Ringroad.Game;

/// <summary>The action bus: display refreshes and state switches, keyed by <see cref="ActionEventKeys"/>.</summary>
public sealed class ActionEventDispatcher : EventDispatcher<ActionEventDispatcher, ActionEventId>
{
    protected override string KeyOf(ActionEventId id) => ActionEventKeys.GetActionString(id);
}
