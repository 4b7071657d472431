using System.Globalization;
using Ringroad.Engine.Storage;

// Commits frame after frame until killed: frame k writes the pair a{k%50} = b{k%50} = k and "frame" = k,
// then prints k. A printed frame is committed. Continues from the stored frame so runs can be chained.
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: Ringroad.StoreCrashChild <data folder> [max seconds]");
    return 2;
}

var maxSeconds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 120;
var deadline = Environment.TickCount64 + maxSeconds * 1000L;
using var store = new SqlitePreferenceStore(args[0]);
if (!store.IsPersistent)
{
    return 1;
}

var stdout = Console.Out;
for (var k = store.GetInt("frame", -1) + 1; Environment.TickCount64 < deadline; k++)
{
    var slot = (k % 50).ToString(CultureInfo.InvariantCulture);
    store.SetInt("a" + slot, k);
    store.SetInt("b" + slot, k);
    store.SetInt("frame", k);
    store.Commit();
    if (store.HasPendingChanges)
    {
        Console.Error.WriteLine($"commit of frame {k} failed");
        return 1;
    }

    stdout.WriteLine(k.ToString(CultureInfo.InvariantCulture));
}

// Reaching the deadline means nobody killed us; stop rather than fill the disk.
return 3;
