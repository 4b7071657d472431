namespace Ringroad.Engine.Platform.Bridge;

/// <summary>A call about to cross the bridge; "&lt;init&gt;" is a constructor, "get:name" a static field read.</summary>
public readonly record struct BridgeCall(string ClassName, string Method, IReadOnlyList<object?> Args);
