namespace Ringroad.Engine.Platform;

/// <summary>Remembers what it was asked to open; the headless host uses it.</summary>
public sealed class NullUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public bool Open(string url) { Opened.Add(url); return true; }
}
