namespace Ringroad.Engine.Platform.Bridge;

/// <summary>One argument as the sink writes it; a secret is written as its length only.</summary>
public readonly record struct SinkArg(object? Value, bool IsSecret)
{
    public static SinkArg Of(object? value) => new(value, false);
    public static SinkArg Secret(string? value) => new(value, true);
}
