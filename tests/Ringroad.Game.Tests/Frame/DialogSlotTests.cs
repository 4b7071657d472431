/*
 * Covers the single dialog slot in ApplicationManager, which holds the current dialog beside a
 * separate open flag. Both test dialogs write to one event list, so the order across them can be
 * checked.
 */
namespace Ringroad.Game.Tests.Frame;

public sealed class DialogSlotTests : IDisposable
{
    private readonly FrameScene _scene = new();
    private readonly List<string> _events = new();
    private readonly ApplicationManager _manager;

    public DialogSlotTests() => _manager = _scene.AddApplicationManager();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void OpeningBOverAClosesAFirstThenRecordsB()
    {
        var a = new TestDialog("A", _manager, _events);
        var b = new TestDialog("B", _manager, _events);

        a.EnableHud();
        b.EnableHud();

        // A's closing must have emptied the slot before B opens, otherwise it could wipe out B's
        // entry.
        Assert.Equal(new[] { "A open", "A close", "after A close: slot empty, open False", "B open" }, _events);
        Assert.Same(b, _manager._IDialog);
        Assert.True(_manager.IsDialogEnable);
    }

    [Fact]
    public void UnSetDialogOfAnotherDialogClearsTheFlagButKeepsTheSlot()
    {
        var a = new TestDialog("A", _manager, _events);
        var b = new TestDialog("B", _manager, _events);
        b.EnableHud();

        // The flag drops whichever dialog is passed, but the slot empties only for its own
        // occupant, so a filled slot does not prove a dialog is open.
        _manager.UnSetDialog(a);
        Assert.Same(b, _manager._IDialog);
        Assert.False(_manager.IsDialogEnable);

        _manager.UnSetDialog(b);
        Assert.Null(_manager._IDialog);
        Assert.False(_manager.IsDialogEnable);
    }
}
