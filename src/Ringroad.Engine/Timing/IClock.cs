namespace Ringroad.Engine;

/// <summary>Wall-clock time. Game code asks this, never DateTime.Now, so tests can move time.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    DateTime Now { get; }
}
