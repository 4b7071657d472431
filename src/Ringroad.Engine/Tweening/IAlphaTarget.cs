namespace Ringroad.Engine.Tweening;

/// <summary>Anything with an opacity that a fade can drive (sprites, texts, images, groups, audio volume aside).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
