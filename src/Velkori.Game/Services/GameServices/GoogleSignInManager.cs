namespace Velkori.Game;

/// <summary>Signs in to the player's account with a code from the game services, once to each load of the menu.</summary>
public sealed class GoogleSignInManager : Component
{
    /// <summary>The authorization code. It is a secret: it is never logged or stored.</summary>
    public string? Token { get; private set; }

    public string? Error { get; private set; }

    private static IAccountService Account => Services.Get<IAccountService>();

    /// <summary>Signs in to the game services and obtains <see cref="Token"/>.</summary>
    public Task LoginGooglePlayGames()
    {
        var games = Services.Get<IGameServices>();
        var step = new TaskCompletionSource();
        games.SignIn(status =>
        {
            if (status != SignInStatus.Success)
            {
                Error = "Failed to retrieve Google play games authorization code";
                Log.Debug("Login Unsuccessful");
                step.SetException(new InvalidOperationException("Failed"));
                return;
            }

            Log.Debug("Login with Google Play games successful.");
            games.RequestServerSideAccess(forceRefresh: true, code =>
            {
                Token = code;
                step.SetResult();
            });
        });
        return step.Task;
    }

    /// <summary>A refusal is logged and is no failure of the task.</summary>
    public Task SignInWithGooglePlayGamesAsync(string authCode)
    {
        var step = new TaskCompletionSource();
        Start(Conclude(Account.SignInAsync(authCode), step));
        return step.Task;
    }

    protected override void OnFirstFrame() =>
        Start(Chain(Account.InitializeAsync, LoginGooglePlayGames, () => SignInWithGooglePlayGamesAsync(Token!)));

    // Tasks are watched from frame to frame rather than awaited: whatever follows then runs on the game's thread, and ends with the scene.
    private static Routine Chain(params Func<Task>[] steps)
    {
        foreach (var step in steps)
        {
            var task = Begin(step);
            while (!task.IsCompleted)
                yield return Wait.Frame;

            if (FailureOf(task) is { } failure)
            {
                Log.Error($"Initialization error: {failure.Message}");
                yield break;
            }
        }
    }

    private static Routine Conclude(Task signIn, TaskCompletionSource step)
    {
        while (!signIn.IsCompleted)
            yield return Wait.Frame;

        switch (FailureOf(signIn))
        {
            case null:
                OnSignedIn();
                break;
            case AccountException refusal:
                Log.Exception(refusal);
                break;
            case var failure:
                step.SetException(failure);
                yield break;
        }

        step.SetResult();
    }

    private static void OnSignedIn()
    {
        Log.Debug($"PlayerID: {Account.PlayerId}");
        Log.Debug("SignIn is successful.");
        if (MyDataCR.instance.Exists())
            MyDataCR.instance.authenticationSucceededEvent();
    }

    private static Task Begin(Func<Task> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
    }

    private static Exception? FailureOf(Task task) => task.IsCanceled ? new TaskCanceledException() : task.Exception?.InnerException;
}
