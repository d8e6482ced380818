namespace Velkori.Platform;

/// <summary>The account service refused a sign-in or could not be asked.</summary>
public sealed class AccountException(string message) : Exception(message);
