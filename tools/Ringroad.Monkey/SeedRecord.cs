/*
 * Carries a SeedResult between processes: the child prints it as JSON after SeedResult.Prefix, and
 * the runner deserializes that line and calls ToResult.
 */
using System.Text.Json;

namespace Ringroad.Monkey;

/// <summary>A seed's result as the one line its process prints for the runner.</summary>
internal sealed class SeedRecord
{
    /// <summary>
    /// The serializer skips fields by default, so without this the counts would arrive as zeros.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public SeedRecord()
    {
    }

    public SeedRecord(SeedResult result)
    {
        Seed = result.Seed;
        Events = result.Events;
        Counts = result.Counts;
        Failure = result.Failure;
        Seconds = result.Took.TotalSeconds;
    }

    public int Seed { get; set; }
    public int Events { get; set; }
    public MonkeyCounts Counts { get; set; } = new();
    public string? Failure { get; set; }
    public double Seconds { get; set; }

    public SeedResult ToResult() => new(Seed, Events, Counts, Failure, TimeSpan.FromSeconds(Seconds));
}
