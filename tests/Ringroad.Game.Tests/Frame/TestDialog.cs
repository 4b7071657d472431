namespace Ringroad.Game.Tests.Frame;

/// <summary>A dialog that registers the way every dialog does, and notes what the slot looked like inside its close.</summary>
internal sealed class TestDialog : IDialog
{
    private readonly ApplicationManager _manager;
    private readonly List<string> _events;

    public TestDialog(string name, ApplicationManager manager, List<string> events)
    {
        Name = name;
        _manager = manager;
        _events = events;
    }

    public string Name { get; }

    public void EnableHud()
    {
        _manager.SetDialog(this);
        _events.Add(Name + " open");
    }

    public void DisableHud()
    {
        _events.Add(Name + " close");
        _manager.UnSetDialog(this);
        _events.Add($"after {Name} close: slot {(_manager._IDialog as TestDialog)?.Name ?? "empty"}, open {_manager.IsDialogEnable}");
    }

    public override string ToString() => Name;
}
