using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>The few calls of the C library that a box and its process need, where the runtime offers none.</summary>
internal static class LibC
{
    private const int Kill = 9;

    /// <summary>Ends the process at once, with nothing run on the way out.</summary>
    [DllImport("libc", EntryPoint = "_exit")]
    public static extern void EndNow(int code);

    /// <summary>Makes the calling process the leader of a group of its own, which its children join.</summary>
    /// <returns>Whether it worked.</returns>
    public static bool LeadOwnGroup() => SetProcessGroup(0, 0) == 0;

    /// <summary>Kills every process of the group that the given process leads; nothing when it leads none.</summary>
    public static void KillGroup(int leader) => Signal(-leader, Kill);

    public static void KillProcess(int process) => Signal(process, Kill);

    [DllImport("libc", EntryPoint = "setpgid")]
    private static extern int SetProcessGroup(int process, int group);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
