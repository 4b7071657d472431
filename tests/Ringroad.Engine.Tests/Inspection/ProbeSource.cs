using Ringroad.Engine.Inspection;

namespace Ringroad.Engine.Tests.Inspection;

/// <summary>A source that is not a component, registered with the inspector by hand.</summary>
internal sealed class ProbeSource(Action<InspectWriter> report) : IInspectable
{
    public void Inspect(InspectWriter writer) => report(writer);
}
