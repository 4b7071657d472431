using Ringroad.Engine.Inspection;

namespace Ringroad.Engine.Tests.Inspection;

/// <summary>A behaviour that reports whatever the test hands it.</summary>
internal sealed class ProbeReporter : Behaviour, IInspectable
{
    public Action<InspectWriter>? Report { get; set; }

    public void Inspect(InspectWriter writer) => Report?.Invoke(writer);
}
