using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Inspection;

/// <summary>One element of a snapshot as collected, before it is written.</summary>
internal sealed record InspectElementEntry(string Name, string Kind, ScreenRect Rect, InspectProperties Extra);
