namespace Velkori.Platform;

/// <summary>The player's account. Its tasks may complete on any thread.</summary>
public interface IAccountService
{
    string PlayerId { get; }

    Task InitializeAsync();

    /// <exception cref="AccountException">The code was refused or the request failed.</exception>
    Task SignInAsync(string authorizationCode);
}
