// A long monkey over the whole game scene on the headless host, for running by hand (not in CI):
//
//     dotnet run -c Release --project tools/Ringroad.Monkey -- --seeds 1-20 --events 100000
//
// Each seed plays seeded random presses, drags, releases, Escapes, focus losses and clock jumps, and
// after every event checks the board monkey test's invariants, that no dialog slot is left set with
// no dialog open, and that no balance fell without a payment. A failure prints with its seed, event
// number and the events before it; the exit code is 1 when any seed failed. Seeds run in parallel,
// each in a process of its own, because the game's statics are process-wide.

using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Ringroad.Monkey;

var options = MonkeyOptions.Parse(args, Console.Error);
if (options is null) return 2;

if (options.Trace)
{
    var traced = new GameMonkey(options.Seeds[0], options.Events, Console.Out).Run();
    Console.WriteLine(traced.Summary());
    if (traced.Failure is not null) Console.WriteLine("  FAILURE " + traced.Failure);
    return traced.Failed ? 1 : 0;
}

if (options.Child)
{
    var result = new GameMonkey(options.Seeds[0], options.Events).Run();
    Console.WriteLine(SeedResult.Prefix + JsonSerializer.Serialize(new SeedRecord(result), SeedRecord.Json));
    return result.Failed ? 1 : 0;
}

var watch = Stopwatch.StartNew();
Console.WriteLine($"monkey: {options.Seeds.Count} seeds x {options.Events} events, {options.Jobs} at once");
var results = new List<SeedResult>();
var gate = new object();
Parallel.ForEach(options.Seeds, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, seed =>
{
    var result = RunChild(seed, options.Events);
    lock (gate)
    {
        results.Add(result);
        Console.WriteLine(result.Summary());
        if (result.Failure is not null) Console.WriteLine($"  FAILURE seed {seed}, {result.Failure}");
    }
});

var total = new MonkeyCounts();
foreach (var r in results) total.Add(r.Counts);
int failed = results.Count(r => r.Failed);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"monkey: {results.Sum(r => (long)r.Events)} events over {results.Count} seeds in {watch.Elapsed.TotalSeconds:0}s; {total}; {failed} seed(s) failed"));
return failed > 0 ? 1 : 0;

static SeedResult RunChild(int seed, int events)
{
    var start = new ProcessStartInfo
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        UseShellExecute = false,
    };
    // Started through dotnet (dotnet run, dotnet X.dll) the entry assembly is the first argument.
    string self = Environment.ProcessPath ?? "dotnet";
    if (Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
        start.ArgumentList.Add(typeof(GameMonkey).Assembly.Location);
    start.FileName = self;
    foreach (var a in new[] { "--child", "--seeds", seed.ToString(CultureInfo.InvariantCulture), "--events", events.ToString(CultureInfo.InvariantCulture) })
        start.ArgumentList.Add(a);
    using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + self);
    var stderr = process.StandardError.ReadToEndAsync();
    string? line, record = null;
    while ((line = process.StandardOutput.ReadLine()) is not null)
        if (line.StartsWith(SeedResult.Prefix, StringComparison.Ordinal)) record = line[SeedResult.Prefix.Length..];
    process.WaitForExit();
    if (record is not null && JsonSerializer.Deserialize<SeedRecord>(record, SeedRecord.Json) is { } parsed) return parsed.ToResult();
    return new SeedResult(seed, 0, new MonkeyCounts(), $"the seed's process ended with code {process.ExitCode} and no result:\n{stderr.Result}", TimeSpan.Zero);
}
