/*
 * Turns the command line into options, or into null after writing the bad option and the usage, on
 * which Program exits with 2. Parse walks the arguments once, so a repeated option's last value
 * wins. Program tests Trace before Child, and both play only the first seed; otherwise each seed
 * gets a child process, at most Jobs at once.
 */
using System.Globalization;

namespace Ringroad.Monkey;

/// <summary>The runner's command line: which seeds, how many events each, how many seeds at once.</summary>
internal sealed record MonkeyOptions(IReadOnlyList<int> Seeds, int Events, int Jobs, bool Child, bool Trace)
{
    public const string Usage = """
        usage: Ringroad.Monkey [--seeds 1-20 | --seeds 3,7,11] [--events 100000] [--jobs N]
          --seeds   seeds to play, a range or a comma list (default 1-20)
          --events  events per seed (default 100000)
          --jobs    seeds played at once, each in its own process (default: the processor count)
          --trace   play the first seed here, printing every event and the board after it (to study a failure)
        """;

    public static MonkeyOptions? Parse(string[] args, TextWriter error)
    {
        IReadOnlyList<int> seeds = Enumerable.Range(1, 20).ToList();
        int events = 100_000;
        int jobs = Environment.ProcessorCount;
        bool child = false, trace = false;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string? next = i + 1 < args.Length ? args[i + 1] : null;
            switch (arg)
            {
                case "--seeds" when next is not null && TryParseSeeds(next, out var s): seeds = s; i++; break;
                // NumberStyles.None takes digits only, no sign or spaces. A failed parse
                // overwrites events with 0, but the argument then falls to default, which returns
                // null, so that 0 never reaches the options.
                case "--events" when next is not null && int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out events) && events > 0: i++; break;
                case "--jobs" when next is not null && int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out jobs) && jobs > 0: i++; break;
                // One seed in a process of its own, started by the runner itself.
                case "--child": child = true; break;
                case "--trace": trace = true; break;
                default:
                    error.WriteLine($"bad option '{arg}'");
                    error.Write(Usage);
                    return null;
            }
        }
        return new MonkeyOptions(seeds, events, jobs, child, trace);
    }

    private static bool TryParseSeeds(string text, out IReadOnlyList<int> seeds)
    {
        var list = new List<int>();
        seeds = list;
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // The search starts at index 1 so a leading minus stays a sign: "-3" is one seed,
            // while "-3-5" splits at index 2 into -3 to 5.
            int dash = part.IndexOf('-', 1);
            if (dash > 0)
            {
                if (!int.TryParse(part[..dash], CultureInfo.InvariantCulture, out int from)
                    || !int.TryParse(part[(dash + 1)..], CultureInfo.InvariantCulture, out int to) || to < from) return false;
                for (int s = from; s <= to; s++) list.Add(s);
            }
            else if (int.TryParse(part, CultureInfo.InvariantCulture, out int one)) list.Add(one);
            else return false;
        }
        // Text such as "," yields no parts and is refused, so Seeds[0] exists in every parsed
        // result.
        return list.Count > 0;
    }
}
