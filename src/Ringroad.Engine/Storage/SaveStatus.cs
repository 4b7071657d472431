namespace Ringroad.Engine.Storage;

/// <summary>What opening the save found, for the game to tell the player.</summary>
public sealed class SaveStatus
{
    /// <summary>A save that opened as it should: nothing to tell.</summary>
    public static readonly SaveStatus Healthy = new();

    /// <summary>Why this run is not saved; null when it is.</summary>
    public SaveProblem? Problem { get; init; }

    /// <summary>The system's one-line reason behind <see cref="Problem"/>; "" when there is none.</summary>
    public string Detail { get; init; } = "";

    /// <summary>Set when the save was damaged and replaced: how many values were copied out of it.</summary>
    public int? RecoveredValues { get; init; }

    public bool IsSaving => Problem is null;

    /// <summary>True when the player should hear about this start.</summary>
    public bool NeedsTelling => Problem is not null || RecoveredValues is not null;
}
