/*
 * Tallies one seed's run in public fields that reach the runner as JSON, where Add folds each
 * seed's counts into one total and ToString words both the per-seed lines and the closing line.
 */
namespace Ringroad.Monkey;

/// <summary>How often the interesting things happened in one seed's run.</summary>
internal sealed class MonkeyCounts
{
    public int Merges;
    public int Sends;
    public int Payments;
    public int Pauses;
    public int Escapes;
    public int ClockJumps;
    public int Frames;
    public int PlayerLevel;
    public int HighestItem;

    public void Add(MonkeyCounts other)
    {
        Merges += other.Merges;
        Sends += other.Sends;
        Payments += other.Payments;
        Pauses += other.Pauses;
        Escapes += other.Escapes;
        ClockJumps += other.ClockJumps;
        Frames += other.Frames;
        // Level and item are peaks, not sums: seeds that reach levels 7 and 5 total to 7.
        PlayerLevel = Math.Max(PlayerLevel, other.PlayerLevel);
        HighestItem = Math.Max(HighestItem, other.HighestItem);
    }

    public override string ToString() =>
        $"{Merges} merges, {Sends} sends, {Payments} payments, {Pauses} pauses, {Escapes} escapes, {ClockJumps} clock jumps, " +
        $"{Frames} frames, player level {PlayerLevel}, highest item {HighestItem}";
}
