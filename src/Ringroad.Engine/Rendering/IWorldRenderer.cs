namespace Ringroad.Engine.Rendering;

/// <summary>A component that draws in the world (sprites, world text, particles).</summary>
public interface IWorldRenderer
{
    void Render(RenderContext context);
}
