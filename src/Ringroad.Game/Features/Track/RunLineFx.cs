using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>A speed trail behind a car: shown while playing, with a quick flicker so it reads as motion.</summary>
public sealed class RunLineFx : Behaviour
{
    private const float FlickerRate = 28f;

    /// <summary>Draws the trail; set on the template.</summary>
    public SpriteRenderer? sprite_renderer;

    /// <summary>Phase of the flicker, so the trails of one car do not pulse together.</summary>
    public float _Phase;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        if (sprite_renderer is not null) sprite_renderer.Enabled = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        if (sprite_renderer is not null) sprite_renderer.Enabled = false;
    }

    protected override void Update()
    {
        if (!IsPlaying || sprite_renderer is null) return;
        sprite_renderer.Alpha = 0.75f + 0.25f * MathF.Sin((float)(Time.Time * FlickerRate % Math.Tau) + _Phase);
    }
}
