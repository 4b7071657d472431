namespace Ringroad.Engine;

/// <summary>The one seedable random source of a host.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public float Value()
    {
        // NextSingle can't return 1, but float rounding of a double could; stay strictly below.
        return _random.NextSingle();
    }

    /// <summary>Uniform in [min, max) (max itself for an empty range).</summary>
    public float Range(float min, float max) => max <= min ? min : min + (max - min) * Value();

    /// <summary>Uniform integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
