namespace Ringroad.Engine.Tasks;

/// <summary>What a frame-timed task waits for before its next step. A struct, so yielding allocates nothing.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Seconds;
    internal readonly Func<bool>? Condition;
    internal readonly TaskHandle Other;

    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null, TaskHandle other = default)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
        Other = other;
    }

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Scaled seconds: frozen while the time scale is 0. Zero or less means the next frame.</summary>
    public static Wait ForSeconds(float seconds) => new(WaitKind.ScaledSeconds, seconds);

    /// <summary>Unscaled seconds: runs on while the game is paused.</summary>
    public static Wait ForRealSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Until the condition holds, checked once a frame (it is checked first on the next frame).</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>While the condition holds.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition: condition);

    /// <summary>Until another task has finished or been stopped.</summary>
    public static Wait ForTask(TaskHandle task) => new(WaitKind.Task, other: task);
}

internal enum WaitKind : byte
{
    Frame,
    ScaledSeconds,
    UnscaledSeconds,
    Until,
    While,
    Task,
}
