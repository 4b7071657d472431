namespace Ringroad.Engine.Tweening;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,
    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
    /// <summary>Each loop adds the change again (a spinner that keeps turning).</summary>
    Incremental,
}
