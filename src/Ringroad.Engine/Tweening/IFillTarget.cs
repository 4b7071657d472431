namespace Ringroad.Engine.Tweening;

/// <summary>Anything with a fill amount in [0, 1] (bars, radial timers).</summary>
public interface IFillTarget
{
    float FillAmount { get; set; }
}
