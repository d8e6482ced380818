using System.Globalization;

namespace Velkori.Platform;

/// <summary>The language that the user's system asks for, as a tag such as "pl-PL", "de_AT.UTF-8" or "zh-Hant".</summary>
public static class UserLanguage
{
    // The order in which the C library looks for the language of messages.
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Windows and macOS say it through the runtime. On Linux the runtime knows it only with libicu installed, so the game reads the
    /// locale's variables itself and runs without culture data.
    /// </summary>
    public static string Current() => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? CultureInfo.CurrentUICulture.Name
        : FromVariables(Environment.GetEnvironmentVariable);

    /// <summary>The first of the locale's variables that is set; an empty one counts as unset, as the C library has it.</summary>
    public static string FromVariables(Func<string, string?> variable) =>
        Variables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
}
