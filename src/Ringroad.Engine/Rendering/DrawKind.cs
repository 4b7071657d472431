namespace Ringroad.Engine.Rendering;

public enum DrawKind : byte
{
    Sprite,
    Text,
    PushClip,
    PopClip,
    /// <summary>A solid rectangle (dim layers, letterbox); drawn without a texture.</summary>
    Rect,
}
