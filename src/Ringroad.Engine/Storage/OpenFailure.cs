using Microsoft.Data.Sqlite;

namespace Ringroad.Engine.Storage;

/// <summary>
/// What a failure to open prefs.db means. Only a file that is itself damaged (SQLite says corrupt or
/// not a database, or our own checks fail) may be moved aside; anything else (permissions, a read-only
/// folder, a lock, a full disk) says nothing about the file, so it stays where it is and the run goes
/// on unsaved.
/// </summary>
internal readonly record struct OpenFailure(bool IsDamaged, SaveProblem Problem, string Detail)
{
    private const int SqlitePerm = 3;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCantOpen = 14;
    private const int SqliteAuth = 23;
    private const int SqliteNotADatabase = 26;

    public static OpenFailure Classify(Exception ex) => ex switch
    {
        UnusablePrefsFileException => Damaged(ex),
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) switch
        {
            SqliteCorrupt or SqliteNotADatabase => Damaged(ex),
            SqliteReadOnly or SqlitePerm or SqliteAuth or SqliteCantOpen => Unsaved(SaveProblem.CantWrite, ex),
            SqliteBusy or SqliteLocked => Unsaved(SaveProblem.InUse, ex),
            SqliteFull => Unsaved(SaveProblem.DiskFull, ex),
            _ => Unsaved(SaveProblem.Other, ex),
        },
        UnauthorizedAccessException => Unsaved(SaveProblem.CantWrite, ex),
        IOException io when IsDiskFull(io) => Unsaved(SaveProblem.DiskFull, ex),
        IOException io when IsReadOnlyMedium(io) => Unsaved(SaveProblem.CantWrite, ex),
        _ => Unsaved(SaveProblem.Other, ex),
    };

    /// <summary>The exception's message on one line, without SQLite's "SQLite Error N:" prefix.</summary>
    public static string OneLine(Exception ex)
    {
        var message = ex.Message;
        if (ex is SqliteException && message.StartsWith("SQLite Error ", StringComparison.Ordinal)
            && message.IndexOf(": ", StringComparison.Ordinal) is var colon and > 0)
        {
            message = message[(colon + 2)..].Trim('\'', '.', ' ');
        }

        return string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    private static OpenFailure Damaged(Exception ex) => new(true, SaveProblem.Other, OneLine(ex));

    private static OpenFailure Unsaved(SaveProblem problem, Exception ex) => new(false, problem, OneLine(ex));

    // .NET carries errno in HResult on Unix and the Win32 error in its low word on Windows.
    private static bool IsDiskFull(IOException io) => OperatingSystem.IsWindows()
        ? (io.HResult & 0xFFFF) is 0x70 or 0x27 // ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL
        : io.HResult is 28 or 122; // ENOSPC, EDQUOT

    private static bool IsReadOnlyMedium(IOException io) => OperatingSystem.IsWindows()
        ? (io.HResult & 0xFFFF) == 0x13 // ERROR_WRITE_PROTECT
        : io.HResult == 30; // EROFS
}
