using System.Globalization;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>Filling the dialogs' texts: a missing widget or a missing translation never throws.</summary>
internal static class UiTexts
{
    public static void SetText(UiText? text, string? value)
    {
        if (text is not null) text.Text = value ?? "";
    }

    /// <summary>A translated format with its one value; the bare value where the format is missing.</summary>
    public static string Format(string? format, string value) =>
        string.IsNullOrEmpty(format) ? value : string.Format(CultureInfo.InvariantCulture, format, value);
}
