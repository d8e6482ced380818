using System.ComponentModel;
using System.Diagnostics;

namespace Velkori.LocalServices;

/// <summary>Hands an address to the system's own opener, as one argument and never through a shell.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private readonly Courier courier;

    internal SystemUrlOpener(Courier courier) => this.courier = courier;

    /// <summary>What would be run for an address, or null when it is not one for the web, for mail or for a store.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto" or "market"))
            return null;

        // Tidying gives a store's address a slash that stores do not expect.
        string argument = uri.Scheme == "market" ? uri.AbsoluteUri.Replace("/?", "?") : uri.AbsoluteUri;
        string[] command = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        return new ProcessStartInfo(command[0], [.. command[1..], argument]) { UseShellExecute = false };
    }

    public void Open(string address, Action failed)
    {
        if (CommandFor(address) is not { } command)
        {
            Log.Warning($"The address {address} is refused: only http, https, mailto and market addresses are opened.");
            courier.Later(failed);
            return;
        }

        try
        {
            courier.Start(Watch(Process.Start(command)!, address, failed));
        }
        catch (Win32Exception)
        {
            ReportFailure(address);
            courier.Later(failed);
        }
    }

    private static Routine Watch(Process opener, string address, Action failed)
    {
        using (opener)
        {
            while (!opener.HasExited)
                yield return Wait.RealSeconds(1);

            if (opener.ExitCode != 0)
            {
                ReportFailure(address);
                failed();
            }
        }
    }

    private static void ReportFailure(string address) => Log.Warning($"Nothing on this computer can open {address}.");
}
