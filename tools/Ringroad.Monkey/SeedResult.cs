using System.Globalization;

namespace Ringroad.Monkey;

/// <summary>What one seed's run did, and its first failure if it had one.</summary>
internal sealed record SeedResult(int Seed, int Events, MonkeyCounts Counts, string? Failure, TimeSpan Took)
{
    public const string Prefix = "seed-result ";

    public bool Failed => Failure is not null;

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"seed {Seed}: {Events} events, {Counts}, {Took.TotalSeconds:0}s{(Failed ? ", FAILED" : "")}");
}
