using System.Globalization;

namespace Velkori.Platform;

/// <summary>The languages that the user's system asks for, most wanted first, as tags such as "pl-PL", "de_AT.UTF-8" or "zh-Hant".</summary>
public static class UserLanguage
{
    // The order in which the C library looks for the locale of messages.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private const string Preferences = "LANGUAGE";
    private const char PreferenceSeparator = ':';

    /// <summary>
    /// Windows and macOS say it through the runtime. On Linux the runtime knows it only with libicu installed, so the game reads the
    /// locale's variables itself and runs without culture data.
    /// </summary>
    public static IReadOnlyList<string> Current() => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? [CultureInfo.CurrentUICulture.Name]
        : FromVariables(Environment.GetEnvironmentVariable);

    /// <summary>
    /// As programs that translate their messages read them: the list in LANGUAGE, unless the locale, the first of LC_ALL, LC_MESSAGES
    /// and LANG that is set, is the plain C one, whose output is meant not to change with the user's wishes. An empty variable counts
    /// as unset, and no locale at all is C.
    /// </summary>
    public static IReadOnlyList<string> FromVariables(Func<string, string?> variable)
    {
        string locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "C";
        string[] listed = (variable(Preferences) ?? "").Split(PreferenceSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (IsPlain(locale) || listed.Length == 0)
            return [locale];

        // A plain entry asks for the untranslated texts, and ends the list.
        int plain = Array.FindIndex(listed, IsPlain);
        return plain < 0 ? listed : listed[..(plain + 1)];
    }

    // "C", "POSIX" and "C.UTF-8" are all the same untranslated locale.
    private static bool IsPlain(string locale) => locale.Split('.', '@')[0] is "C" or "POSIX";
}
