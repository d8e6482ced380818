/*
 * Builds the link set from a DataFile, handing it a key, a phrase for the expected form and a test
 * for each text.
 */
using System.Net.Mail;

namespace Velkori.Game;

/// <summary>The addresses that the menu's buttons open.</summary>
public sealed record Links(
    string PrivacyPolicy,
    string TermsOfUse,
    string WebSite,
    string Facebook,
    string Twitter,
    string Youtube,
    string SupportMail,
    string PackageName,
    string OtherGamePackageName)
{
    internal static Links Read(DataFile file)
    {
        // The arguments are all strings matched by position, so a swapped pair would still
        // compile. The mail test compares with the parsed address because TryCreate also accepts a
        // display name around it.
        return new Links(
            Page("privacyPolicy"),
            Page("termsOfUse"),
            Page("webSite"),
            Page("facebook"),
            Page("twitter"),
            Page("youtube"),
            file.Text("supportMail", "a mail address", text => MailAddress.TryCreate(text, out var mail) && mail.Address == text),
            Package("packageName"),
            Package("otherGamePackageName"));

        // Scheme is lower case once parsed, so HTTPS passes too, while a relative path fails.
        string Page(string key) =>
            file.Text(key, "a web address", text => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");

        string Package(string key) =>
            file.Text(key, "a package name", text => text.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_'));
    }
}
