/*
 * Signs the player in with a code that LocalGameServices gave out, and answers through tasks that
 * the courier completes a few frames after the call.
 */
namespace Velkori.LocalServices;

/// <summary>The account of the local profile.</summary>
internal sealed class LocalAccount(Courier courier, ProfileStore store, LocalGameServices games) : IAccountService
{
    /// <summary>
    /// Empty until a sign-in succeeds; a later failure leaves it as it was.
    /// </summary>
    public string PlayerId { get; private set; } = "";

    public Task InitializeAsync()
    {
        var answer = new TaskCompletionSource();
        courier.Later(answer.SetResult);
        return answer.Task;
    }

    public Task SignInAsync(string authorizationCode)
    {
        var answer = new TaskCompletionSource();
        courier.Later(() =>
        {
            // Redeeming uses the code up, so each sign-in needs a fresh one. An empty code, the
            // answer to a player who is not signed in, is refused.
            if (!games.Redeem(authorizationCode))
            {
                answer.SetException(new AccountException("The authorization code is not valid."));
                return;
            }

            PlayerId = store.Profile.PlayerId;
            answer.SetResult();
        });
        return answer.Task;
    }
}
