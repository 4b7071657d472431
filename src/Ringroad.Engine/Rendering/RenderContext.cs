namespace Ringroad.Engine.Rendering;

/// <summary>What a renderer needs to add its commands for this frame.</summary>
public sealed class RenderContext
{
    internal RenderContext(ScreenView view, DrawList list, ITextMeasurer measurer)
    {
        View = view;
        List = list;
        Measurer = measurer;
    }

    public ScreenView View { get; }
    public WorldCamera Camera => View.Camera;
    public DrawList List { get; }
    public ITextMeasurer Measurer { get; }
}
