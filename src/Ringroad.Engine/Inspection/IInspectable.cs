namespace Ringroad.Engine.Inspection;

/// <summary>
/// Something that reports itself in the inspect snapshot: named on-screen elements and sections of
/// state. Components implementing it are found automatically while they are active and enabled.
/// </summary>
public interface IInspectable
{
    void Inspect(InspectWriter writer);
}
