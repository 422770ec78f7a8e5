/*
 * Simulates a social login with a dialog: LogInWithReadPermissions opens it with the caller's
 * callback, and Confirm or Cancel closes it and passes a result on through Answer. A confirmed
 * name is held only in memory, where Query finds it for the profile and LogOut clears it.
 */
namespace Velmora.Services.Login;

/// <summary>Asks the player for a name. There is no account and no password.</summary>
public sealed class LocalSocialLogin : ISocialLogin
{
    public const int LongestName = 20;

    Action<bool>? _onHide;
    string? _userName;

    public StandInDialog<Action<LoginResult?>> Dialog { get; } = new();

    public bool FailsToLogIn { get; set; }

    public bool FailsToReadProfile { get; set; }

    public void Initialize(Action onComplete, Action<bool> onHide)
    {
        _onHide = onHide;
        Later.NextFrame(onComplete);
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult?> onResult)
    {
        _onHide?.Invoke(false);
        Dialog.Open(onResult);
    }

    public void LogOut() => _userName = null;

    /// <summary>
    /// The name is read a frame later, when the answer is built, so a LogOut in between yields the
    /// error result.
    /// </summary>
    public void Query(string query, Action<GraphResult?> onResult) => Later.NextFrame(() => onResult(
        _userName == null || FailsToReadProfile
            ? new GraphResult(new Dictionary<string, object>(), "There is no profile to read.")
            : new GraphResult(new Dictionary<string, object> { ["id"] = "local", ["name"] = _userName })));

    public void Confirm(string name)
    {
        _userName = FailsToLogIn ? null : name;
        Answer(new LoginResult(FailsToLogIn ? "" : "granted"));
    }

    public void Cancel() => Answer(new LoginResult("", Cancelled: true));

    void Answer(LoginResult result)
    {
        // Without a pending callback there is nobody to answer, and the visibility callback is not
        // called either.
        if (Dialog.Close() is not { } onResult) return;
        _onHide?.Invoke(true);
        onResult(result);
    }
}
