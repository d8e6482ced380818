namespace Velkori.LocalServices;

/// <summary>Hard-to-guess ids for the local profile and its sign-in codes: 32 lowercase hexadecimal digits.</summary>
internal static class RandomId
{
    /// <summary>
    /// A new GUID's 122 random bits come from the system's own generator. The runtime's cryptography would need OpenSSL, which not
    /// every Linux has, and a local id asks for no more.
    /// </summary>
    public static string New() => Guid.NewGuid().ToString("N");
}
