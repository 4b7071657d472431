using System.ComponentModel;
using System.Diagnostics;

namespace Ringroad.Engine.Platform;

/// <summary>
/// Opens web links with the system's opener: xdg-open on Linux, open on macOS, the shell's
/// default handler on Windows. The link is handed over as one argument, never through a shell.
/// Only http, https and market links are taken; a market link, which a desktop cannot open, goes to
/// the web page named by the "market.web" setting with the app id appended.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public const string MarketWebKey = "market.web";
    public const string DefaultMarketWeb = "https://ringroad.example/app?id=";

    private readonly string _marketWeb;
    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    public SystemUrlOpener(AppSettings settings, ILog log) : this(settings, log, CurrentOs()) { }

    /// <param name="start">Launches the opener; null starts the real process.</param>
    public SystemUrlOpener(AppSettings settings, ILog log, DesktopOs os, Func<ProcessStartInfo, bool>? start = null)
    {
        _marketWeb = settings.Get(MarketWebKey, DefaultMarketWeb);
        _log = log;
        Os = os;
        _start = start ?? StartProcess;
    }

    public DesktopOs Os { get; }

    public bool Open(string url)
    {
        var info = BuildStartInfo(url, out var refusal);
        if (info is null)
        {
            _log.Warning($"Link not opened: {refusal}");
            return false;
        }
        return _start(info);
    }

    /// <summary>How the link would be opened, without opening it; null (and why) when it is refused.</summary>
    public ProcessStartInfo? BuildStartInfo(string url, out string refusal)
    {
        var target = ResolveTarget(url, out refusal);
        if (target is null) return null;
        if (Os == DesktopOs.Windows)
            return new ProcessStartInfo { FileName = target, UseShellExecute = true };
        var info = new ProcessStartInfo
        {
            FileName = Os == DesktopOs.MacOs ? "open" : "xdg-open",
            UseShellExecute = false,
        };
        info.ArgumentList.Add(target);
        return info;
    }

    /// <summary>The web address actually opened for a link, or null (and why) when it is refused.</summary>
    public string? ResolveTarget(string url, out string refusal)
    {
        refusal = "";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            refusal = $"'{url}' is not an absolute address";
            return null;
        }
        if (uri.Scheme == "market")
        {
            var id = MarketId(uri);
            if (id is null)
            {
                refusal = $"'{url}' names no app";
                return null;
            }
            var web = _marketWeb + Uri.EscapeDataString(id);
            if (!Uri.TryCreate(web, UriKind.Absolute, out uri) || !IsWeb(uri))
            {
                refusal = $"the '{MarketWebKey}' setting '{_marketWeb}' is not a web address";
                return null;
            }
        }
        if (!IsWeb(uri))
        {
            refusal = $"'{url}' is not an http, https or market link";
            return null;
        }
        return uri.AbsoluteUri;
    }

    private static bool IsWeb(Uri uri) =>
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;

    /// <summary>The id of "market://details?id=X", or null.</summary>
    private static string? MarketId(Uri uri)
    {
        if (!string.Equals(uri.Host, "details", StringComparison.OrdinalIgnoreCase)) return null;
        foreach (var part in uri.Query.TrimStart('?').Split('&'))
        {
            if (!part.StartsWith("id=", StringComparison.Ordinal)) continue;
            var id = Uri.UnescapeDataString(part[3..].Replace('+', ' '));
            return id.Length > 0 ? id : null;
        }
        return null;
    }

    private static DesktopOs CurrentOs() =>
        OperatingSystem.IsWindows() ? DesktopOs.Windows
        : OperatingSystem.IsMacOS() ? DesktopOs.MacOs
        : DesktopOs.Linux;

    private bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning($"Link not opened: {info.FileName}: {e.Message}");
            return false;
        }
    }
}
