using System.Globalization;
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

/// <summary>
/// Runs a tiny script of store calls, e.g. "int a 1; commit; del a; clear; str b x; float c 2.5; commit",
/// and describes store contents over the keys a–d as "a=int:1,b=str:x".
/// </summary>
internal static class PreferenceScript
{
    private static readonly string[] Keys = ["a", "b", "c", "d"];
    private const int IntSentinel = int.MinValue + 17;
    private const string StringSentinel = "\u0001none";

    /// <summary>Runs the script and returns the contents as they were at its last commit ("" if none).</summary>
    public static string Run(IPreferenceStore store, string script)
    {
        var atLastCommit = "";
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var p = step.Split(' ');
            switch (p[0])
            {
                case "int": store.SetInt(p[1], int.Parse(p[2], CultureInfo.InvariantCulture)); break;
                case "float": store.SetFloat(p[1], float.Parse(p[2], CultureInfo.InvariantCulture)); break;
                case "str": store.SetString(p[1], p[2]); break;
                case "del": store.DeleteKey(p[1]); break;
                case "clear": store.DeleteAll(); break;
                case "commit":
                    store.Commit();
                    atLastCommit = Describe(store);
                    break;
                default: throw new ArgumentException($"unknown step '{step}'");
            }
        }

        return atLastCommit;
    }

    public static string Describe(IPreferenceStore store) => string.Join(",", Keys.Where(store.HasKey).Select(k =>
        store.GetInt(k, IntSentinel) is var i && i != IntSentinel ? $"{k}=int:{i.ToString(CultureInfo.InvariantCulture)}"
        : !float.IsNaN(store.GetFloat(k, float.NaN)) ? $"{k}=float:{store.GetFloat(k).ToString(CultureInfo.InvariantCulture)}"
        : store.GetString(k, StringSentinel) is var s && s != StringSentinel ? $"{k}=str:{s}"
        : $"{k}=?"));

    /// <summary>The same description built from the rows of a prefs.db file.</summary>
    public static string Describe(Dictionary<string, string> rows) => string.Join(",", Keys.Where(rows.ContainsKey).Select(k =>
    {
        var parts = rows[k].Split(':', 3);
        var kind = parts[0] == "string" ? "str" : parts[0];
        return $"{k}={kind}:{parts[2]}";
    }));
}
