namespace Ringroad.Game.Tests.Events;

/// <summary>A handler owner as game code writes one: a method, passed again as a fresh delegate to remove it.</summary>
internal sealed class Receiver(string name, List<string> calls)
{
    public void OnEvent(object? param) => calls.Add(name);
}
