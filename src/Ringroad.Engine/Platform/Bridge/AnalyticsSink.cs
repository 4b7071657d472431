using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Ringroad.Engine.Platform.Bridge;

/// <summary>
/// The local stand-in for the analytics services: one JSON line per call appended to
/// analytics/events.jsonl, flushed per line and rolled to events.1.jsonl when it grows past the limit.
/// I/O trouble is logged once and swallowed: analytics must never stop the game.
/// </summary>
public sealed class AnalyticsSink
{
    public const string FolderName = "analytics";
    public const string FileName = "events.jsonl";
    public const string RolledFileName = "events.1.jsonl";
    public const long DefaultRollBytes = 4L * 1024 * 1024;

    private readonly ILog _log;
    private readonly IClock _clock;
    private readonly long _rollBytes;
    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private bool _errorLogged;

    /// <param name="dataFolder">The per-user data folder; null keeps nothing.</param>
    public AnalyticsSink(string? dataFolder, ILog log, IClock clock, long rollBytes = DefaultRollBytes)
    {
        _log = log;
        _clock = clock;
        _rollBytes = rollBytes;
        if (dataFolder is not null) FilePath = Path.Combine(dataFolder, FolderName, FileName);
    }

    /// <summary>The live file, or null when the host keeps no files.</summary>
    public string? FilePath { get; }

    public string? RolledFilePath => FilePath is null ? null : Path.Combine(Path.GetDirectoryName(FilePath)!, RolledFileName);

    /// <summary>Appends {"time","channel","call","args"} as one line.</summary>
    public void Append(string channel, string call, IReadOnlyList<SinkArg> args)
    {
        if (FilePath is null) return;
        try
        {
            _buffer.Clear();
            using (var w = new Utf8JsonWriter(_buffer))
            {
                w.WriteStartObject();
                w.WriteString("time", _clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
                w.WriteString("channel", channel);
                w.WriteString("call", call);
                w.WriteStartArray("args");
                foreach (var a in args) WriteArg(w, a);
                w.WriteEndArray();
                w.WriteEndObject();
            }
            WriteLine(_buffer.WrittenSpan);
        }
        // Also a value JSON cannot hold (NaN, a lone surrogate): analytics must never stop the game.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException
                                      or ArgumentException or InvalidOperationException)
        {
            if (_errorLogged) return;
            _errorLogged = true;
            _log.Error($"Analytics sink '{FilePath}' failed on '{call}', further errors are not logged: {e.Message}");
        }
    }

    private static void WriteArg(Utf8JsonWriter w, SinkArg a)
    {
        if (a.IsSecret)
        {
            w.WriteStartObject();
            w.WriteNumber("length", (a.Value as string)?.Length ?? 0);
            w.WriteEndObject();
            return;
        }
        switch (a.Value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case long l: w.WriteNumberValue(l); break;
            case float f: w.WriteNumberValue(f); break;
            case double d: w.WriteNumberValue(d); break;
            default: w.WriteStringValue(a.Value.GetType().Name); break;
        }
    }

    private void WriteLine(ReadOnlySpan<byte> json)
    {
        var path = FilePath!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var info = new FileInfo(path);
        if (info.Exists && info.Length > 0 && info.Length + json.Length + 1 > _rollBytes)
            File.Move(path, RolledFilePath!, overwrite: true);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(json);
        stream.WriteByte((byte)'\n');
        stream.Flush();
    }
}
