using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringroad.EndToEnd;

/// <summary>Ends a helper process politely first: SIGTERM lets X servers and window managers clean up after themselves.</summary>
public static class ProcessStopper
{
    private const int SigTerm = 15;
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>SIGTERM, a few seconds' grace, then a kill; never throws for a process that is already gone.</summary>
    public static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited && Terminate(process.Id, SigTerm) == 0) process.WaitForExit(Grace);
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit(Grace);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Terminate(int pid, int signal);
}
