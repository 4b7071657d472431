using Ringroad.Engine.Inspection;

namespace Ringroad.Game;

// The dialog slot as the inspector sees it: which dialog is open and the flag the features wait on.
public sealed partial class ApplicationManager : IInspectable
{
    public void Inspect(InspectWriter writer) =>
        writer.Section("dialogs")
            .Set("open", _IDialog?.GetType().Name)
            .Set("IsDialogEnable", IsDialogEnable);
}
