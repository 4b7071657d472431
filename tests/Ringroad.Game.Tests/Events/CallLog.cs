namespace Ringroad.Game.Tests.Events;

/// <summary>Handlers that write their name and payload into one shared log, so call order shows.</summary>
internal sealed class CallLog
{
    public readonly List<string> Calls = new();

    public Action<object?> Handler(string name) => param => Calls.Add(param is null ? name : $"{name}:{param}");
}
