namespace Ringroad.Game;

/// <summary>
/// Pays a dialog's reward at most once per opening. <see cref="Open"/> starts an opening and returns its
/// ticket; a completion that arrives later (a video finishing after the dialog was closed and opened
/// again) carries the old ticket and pays nothing.
/// </summary>
public sealed class RewardGuard
{
    private int _ticket;
    private bool _paid = true;

    /// <summary>The current opening's ticket.</summary>
    public int Ticket => _ticket;

    /// <summary>The current opening has paid (or there is none).</summary>
    public bool IsPaid => _paid;

    public int Open()
    {
        _ticket++;
        _paid = false;
        return _ticket;
    }

    /// <summary>True once for the current opening; false for a stale ticket or a second try.</summary>
    public bool TryPay(int ticket)
    {
        if (ticket != _ticket || _paid) return false;
        _paid = true;
        return true;
    }

    public bool TryPay() => TryPay(_ticket);

    /// <summary>A callback that runs <paramref name="pay"/> only for this opening, once.</summary>
    public Action Bind(Action pay)
    {
        int ticket = _ticket;
        return () => { if (TryPay(ticket)) pay(); };
    }
}
