namespace Ringroad.Engine.Sprites;

/// <summary>How the ends of a dash are finished.</summary>
public enum LineCap
{
    /// <summary>A half-disc past the end.</summary>
    Round,

    /// <summary>Cut square across exactly at the end.</summary>
    Butt,
}
