namespace Ringroad.Engine.Tasks;

/// <summary>Names one run of a task. Stale handles (the task ended, its slot reused) do nothing.</summary>
public readonly struct TaskHandle : IEquatable<TaskHandle>
{
    internal readonly GameTask? Task;
    internal readonly int Version;

    internal TaskHandle(GameTask task)
    {
        Task = task;
        Version = task.Version;
    }

    public bool IsValid => Task is not null;

    /// <summary>True while the task it names is still running.</summary>
    public bool IsRunning => Task is not null && Task.Version == Version && Task.Active;

    public bool Equals(TaskHandle other) => Task == other.Task && Version == other.Version;
    public override bool Equals(object? obj) => obj is TaskHandle h && Equals(h);
    public override int GetHashCode() => HashCode.Combine(Task, Version);
    public static bool operator ==(TaskHandle a, TaskHandle b) => a.Equals(b);
    public static bool operator !=(TaskHandle a, TaskHandle b) => !a.Equals(b);
}
