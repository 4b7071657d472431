using System.Numerics;

namespace Ringroad.Game;

/// <summary>Where a feature button stands (its disc's centre and size, canvas units) and what it shows.</summary>
internal sealed record FeatureButtonSlot(DisplayFeature Feature, Vector2 Centre, float Size, int UnlockLevel, Func<string?>? Caption);
