using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Storage;

namespace Ringroad.Game;

/// <summary>
/// Tells the player, once the game scene is up, what opening the save found: that this run can't be
/// saved (and why), or how much of a damaged save was recovered. Shown as the message with one button,
/// so it stays until the player has read it.
/// </summary>
public sealed class SaveStatusAlert : Behaviour
{
    protected override void Start()
    {
        if (Text(Host.Platform.Save) is { } text) MessageManager.InstanceAwake()?.ShowAlert(text);
    }

    /// <summary>The alert's text in the current language; null when there is nothing to tell.</summary>
    public static string? Text(SaveStatus status)
    {
        ArgumentNullException.ThrowIfNull(status);
        var lines = new List<string>(2);
        if (status.RecoveredValues is { } recovered)
            lines.Add(string.Format(CultureInfo.InvariantCulture, ApplicationLanguage.Text_description_save_recovered, recovered));
        if (status.Problem is { } problem)
            lines.Add(string.Format(CultureInfo.InvariantCulture, ApplicationLanguage.Text_description_save_unavailable, Reason(problem, status.Detail)));
        return lines.Count == 0 ? null : string.Join("\n", lines);
    }

    private static string Reason(SaveProblem problem, string detail) => problem switch
    {
        SaveProblem.CantWrite => ApplicationLanguage.Text_description_save_cant_write,
        SaveProblem.InUse => ApplicationLanguage.Text_description_save_in_use,
        SaveProblem.DiskFull => ApplicationLanguage.Text_description_save_disk_full,
        // The system's own words: rare enough that a translation would only guess at them.
        _ => detail.Length > 0 ? detail + "." : "?",
    };
}
