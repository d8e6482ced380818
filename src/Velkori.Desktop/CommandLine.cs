using System.Security;

namespace Velkori.Desktop;

/// <summary>Reads the command line, which names at most the data folder, and makes sure that the folder can be one.</summary>
internal static class CommandLine
{
    public const string Usage = "Usage: Velkori [--data-dir DIR]";

    /// <summary>The full path of the data folder, which exists afterwards; or the one line that says why there is none.</summary>
    public static string? DataFolder(string[] args, out string complaint)
    {
        complaint = "";
        string? folder = args switch
        {
            [] => DefaultFolder(),
            ["--data-dir", var given] => FullPath(given, ref complaint),
            ["--data-dir"] => Complain("--data-dir needs the path of a folder. " + Usage, ref complaint),
            _ => Complain($"Velkori does not know {string.Join(' ', args)}. {Usage}", ref complaint),
        };
        return folder is null ? null : Prepare(folder, ref complaint);
    }

    /// <summary>Control characters in a path or in a message could break the line in two, or do worse to a terminal.</summary>
    public static string OneLine(string text) => string.Concat(text.Select(letter => char.IsControl(letter) ? '?' : letter));

    private static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velkori");

    private static string? FullPath(string given, ref string complaint)
    {
        if (string.IsNullOrWhiteSpace(given))
            return Complain("--data-dir needs the path of a folder, and an empty one names none.", ref complaint);

        try
        {
            return Path.TrimEndingDirectorySeparator(Path.GetFullPath(given));
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException or SecurityException)
        {
            return Complain($"--data-dir {given} is not a path that can be used. {exception.Message}", ref complaint);
        }
    }

    private static string? Prepare(string folder, ref string complaint)
    {
        if (File.Exists(folder))
            return Complain($"The data folder {folder} is a file, not a folder.", ref complaint);

        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Complain($"The data folder {folder} cannot be made. {exception.Message}", ref complaint);
        }
    }

    private static string? Complain(string message, ref string complaint)
    {
        complaint = message;
        return null;
    }
}
