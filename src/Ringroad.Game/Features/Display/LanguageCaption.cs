using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>A caption that takes its text from the current language each time it is refreshed.</summary>
public sealed class LanguageCaption : Behaviour
{
    public UiText? _Text;

    /// <summary>Reads the text of the current language.</summary>
    public Func<string?>? Source;

    public void Refresh()
    {
        if (_Text is not null && Source is not null) _Text.Text = Source() ?? "";
    }
}
