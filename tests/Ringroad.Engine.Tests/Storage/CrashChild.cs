using System.Diagnostics;
using System.Globalization;

namespace Ringroad.Engine.Tests.Storage;

/// <summary>Runs Ringroad.StoreCrashChild (copied beside the tests by the build) and kills it.</summary>
internal static class CrashChild
{
    public static string DllPath => Path.Combine(AppContext.BaseDirectory, "crash-child", "Ringroad.StoreCrashChild.dll");

    /// <summary>Starts the child on <paramref name="folder"/>, SIGKILLs it once it has printed
    /// <paramref name="frames"/> frames, and returns the last frame it printed.</summary>
    public static int RunUntilKilled(string folder, int frames)
    {
        Assert.True(File.Exists(DllPath), $"{DllPath} is missing; building the test project should copy it there.");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(DllPath);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add("60"); // the child gives up by itself if this test dies

        using var child = Process.Start(start)!;
        var stderr = child.StandardError.ReadToEndAsync();
        var last = -1;
        var printed = 0;
        try
        {
            while (printed < frames && child.StandardOutput.ReadLine() is { } line)
            {
                last = int.Parse(line, CultureInfo.InvariantCulture);
                printed++;
            }

            if (printed < frames)
            {
                // Only now: stderr ends when the child exits, which a healthy child never does by itself.
                Assert.Fail($"child stopped after {printed} frames: {stderr.Result}");
            }
        }
        finally
        {
            if (!child.HasExited)
            {
                child.Kill(); // SIGKILL on Unix: no finally blocks, no Dispose, no flush
            }
        }

        // Frames printed between our last read and the kill were committed too.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            last = int.Parse(line, CultureInfo.InvariantCulture);
        }

        child.WaitForExit();
        return last;
    }

    private static string DotnetHost()
    {
        var self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            return self;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
    }
}
