namespace Velkori.Desktop;

/// <summary>Says which of the game's libraries could not be loaded, in the system loader's own words, and what the player can do.</summary>
internal static class LoadFailure
{
    // What the loader of glibc says of a library built for a newer C library than the system's.
    private const string OlderGlibc = "version `GLIBC_";

    /// <param name="runtimeMessage">The runtime's message: a line of its own, then one line from the loader for each place it tried.</param>
    public static string Describe(string runtimeMessage)
    {
        string[] lines = [.. runtimeMessage.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];

        // A place where the file is not says less than the place where it is and fails.
        string words = lines.Skip(1).FirstOrDefault(line => !line.Contains("No such file", StringComparison.Ordinal))
            ?? lines.Skip(1).FirstOrDefault() ?? lines.FirstOrDefault() ?? runtimeMessage;
        string advice = words.Contains(OlderGlibc, StringComparison.Ordinal) ? "It needs glibc 2.34 or later."
            : OperatingSystem.IsLinux() ? "Unpack the whole archive again; if that does not help, this system lacks what the library needs."
            : "Unpack the whole archive again.";
        return $"Velkori cannot start: one of its libraries cannot be loaded. The system says: {words.TrimEnd('.')}. {advice}";
    }
}
