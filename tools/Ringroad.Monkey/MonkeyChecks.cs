using Ringroad.Engine;
using Ringroad.Game;

namespace Ringroad.Monkey;

/// <summary>
/// What must hold in the whole game besides the board's own rules: a dialog slot is set only while its
/// dialog is open, the board is locked only by an open dialog, and no balance falls without a payment.
/// </summary>
internal sealed class MonkeyChecks
{
    // Normalising an amount divides by 1000, which may lose a last bit of worth.
    private const double WorthSlack = 1e-9;

    private (double Value, int Unit) _coins, _coca;
    private int _diamonds;
    private int _payments;

    public void Remember()
    {
        _coins = (PlayerData.Coins, PlayerData.CoinUnit);
        _coca = (PlayerData.Coca, PlayerData.CocaUnit);
        _diamonds = PlayerData.Diamonds;
        _payments = ApplicationManager.Instance?.PaymentCount ?? 0;
    }

    /// <summary>The payments since <see cref="Remember"/>.</summary>
    public int PaymentsSince => (ApplicationManager.Instance?.PaymentCount ?? 0) - _payments;

    public string? Check(GameManager board)
    {
        var app = ApplicationManager.Instance;
        if (app is null) return "no application manager";
        bool open = app._IDialog is Behaviour { IsAlive: true } dialog && dialog.GameObject.ActiveInHierarchy;
        if (app._IDialog is not null && !open) return $"the dialog slot holds {app._IDialog.GetType().Name}, which is not open";
        if (app.IsDialogEnable != (app._IDialog is not null)) return $"IsDialogEnable is {app.IsDialogEnable} with {(app._IDialog is null ? "no dialog" : "a dialog")} in the slot";
        if (!board._IsTouchReady && !app.IsDialogEnable) return "the board is locked with no dialog open";

        if (PaymentsSince > 0) return null;
        if (Fell(_coins, (PlayerData.Coins, PlayerData.CoinUnit))) return $"coins fell from {_coins} to {(PlayerData.Coins, PlayerData.CoinUnit)} without a payment";
        if (Fell(_coca, (PlayerData.Coca, PlayerData.CocaUnit))) return $"coca fell from {_coca} to {(PlayerData.Coca, PlayerData.CocaUnit)} without a payment";
        if (PlayerData.Diamonds < _diamonds) return $"diamonds fell from {_diamonds} to {PlayerData.Diamonds} without a payment";
        return null;
    }

    private static bool Fell((double Value, int Unit) before, (double Value, int Unit) now) =>
        BigNumberUtils.IsSmaller(now.Value * (1 + WorthSlack) + WorthSlack, now.Unit, before.Value, before.Unit);
}
