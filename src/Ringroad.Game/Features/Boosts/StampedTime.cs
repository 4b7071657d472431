namespace Ringroad.Game;

/// <summary>
/// A timed boost's stored pair: its remaining whole seconds, kept within 0..cap, and the moment they were
/// saved, so the countdown runs on in wall time while the game is away.
/// </summary>
internal sealed class StampedTime
{
    private readonly int _cap;
    private readonly Func<int> _seconds;
    private readonly Action<int> _setSeconds;
    private readonly Func<string> _stamp;
    private readonly Action<string> _setStamp;
    private readonly Action _save;

    /// <param name="save">Writes the seconds, then the stamp, to the store.</param>
    public StampedTime(int cap, Func<int> seconds, Action<int> setSeconds, Func<string> stamp, Action<string> setStamp, Action save)
    {
        _cap = cap;
        _seconds = seconds;
        _setSeconds = setSeconds;
        _stamp = stamp;
        _setStamp = setStamp;
        _save = save;
    }

    /// <summary>Counts the wall time since the stored stamp off the stored seconds and saves the pair; the seconds left.</summary>
    public int CatchUp()
    {
        long left = StampClock.Clamp(_seconds(), _cap) - StampClock.ElapsedSeconds(_stamp());
        _setSeconds(StampClock.Clamp(left, _cap));
        Save();
        return _seconds();
    }

    /// <summary>Adds seconds in memory, up to the cap; the seconds left.</summary>
    public int Add(int seconds)
    {
        _setSeconds(StampClock.Clamp((long)_seconds() + seconds, _cap));
        return _seconds();
    }

    /// <summary>Saves the seconds (brought back into range) with now as their stamp.</summary>
    public void Save()
    {
        _setSeconds(StampClock.Clamp(_seconds(), _cap));
        _setStamp(BigNumberUtils.GetUtcTimeString());
        _save();
    }

    /// <summary>
    /// One second off the running count, in memory only; false once it has nothing left, with the seconds
    /// set to zero (the caller saves the pair as it ends the run).
    /// </summary>
    public bool Tick(ref int current)
    {
        if (current > 0)
        {
            current -= 1;
            _setSeconds(current);
            return true;
        }
        current = 0;
        _setSeconds(0);
        return false;
    }
}
