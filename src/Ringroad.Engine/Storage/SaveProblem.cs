namespace Ringroad.Engine.Storage;

/// <summary>Why a run can't save, in the few kinds a player can act on.</summary>
public enum SaveProblem
{
    /// <summary>Read-only files or folder, or files that belong to another user.</summary>
    CantWrite,

    /// <summary>Another program holds the save locked.</summary>
    InUse,

    DiskFull,

    /// <summary>Anything else; <see cref="SaveStatus.Detail"/> has the system's own words.</summary>
    Other,
}
