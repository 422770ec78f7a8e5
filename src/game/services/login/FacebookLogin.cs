/*
 * Walks a social login through the SDK's callbacks and keeps the last user's id and name along
 * with the saved data. Initialize must come first: it loads the saved values and asks the SDK to
 * start, and the SDK's answer sets Inited, the only state from which Login proceeds. A login
 * result with content leads to a profile query, whose answer sets LoggedIn and raises
 * onSuccessfulLogin. A failure at either stage goes through Fail, back to Inited, so that the
 * player can try again.
 */
namespace Velmora.Services.Login;

/// <summary>Links the game to a social account. The state is not saved, but the last user's name is.</summary>
public sealed class FacebookLogin(ISocialLogin sdk) : Singleton<FacebookLogin>
{
    public enum FbLoginState { NotInited, AwaitingInitAnswer, Inited, AwaitingLoginAnswer, LoggedIn }

#pragma warning disable IDE1006 // Keeps its documented name.
    public event Action? onSuccessfulLogin;

    public event Action? onFailedLogin;
#pragma warning restore IDE1006

    public FacebookLoginDataController DataController { get; } = new();

    public FbLoginState State { get; private set; }

    public string LastLoginID { get; private set; } = "";

    /// <summary>Empty while no user is linked.</summary>
    public string LastLoginName { get; private set; } = "";

    /// <summary>The reward for the first login has been paid.</summary>
    public bool WasLoggedBefore { get => DataController.FbLogged; set => DataController.FbLogged = value; }

    public override void Initialize()
    {
        if (State != FbLoginState.NotInited) return;
        (LastLoginID, LastLoginName) = (DataController.LastLoginID, DataController.LastLoginName);
        State = FbLoginState.AwaitingInitAnswer;
        sdk.Initialize(OnInitComplete, isGameShown => DebugSystem.Log($"Is game shown: {isGameShown}"));
    }

    public void Login()
    {
        if (State != FbLoginState.Inited) return;
        State = FbLoginState.AwaitingLoginAnswer;
        // Clears only the saved id and name. The properties keep the previous user until a profile
        // arrives, so a failed attempt leaves them as they were.
        ResetUserData();
        sdk.LogInWithReadPermissions(["public_profile"], OnLoginResult);
    }

    public void Logout()
    {
        if (State == FbLoginState.NotInited) return;
        ResetUserData();
        LastLoginID = LastLoginName = "";
        if (State == FbLoginState.LoggedIn) sdk.LogOut();
        State = FbLoginState.Inited;
        DebugSystem.Log("FB logged out");
    }

    public void ResetUserData() => DataController.ResetUserData();

    void OnInitComplete()
    {
        State = FbLoginState.Inited;
        DebugSystem.Log("FB inited");
    }

    void OnLoginResult(LoginResult? result)
    {
        // A Logout while the answer was pending has already set Inited, so the late answer is
        // dropped without raising either event.
        if (State != FbLoginState.AwaitingLoginAnswer) return;
        if (result is { Cancelled: true }) Fail("Login to facebook was canceled");
        else if (string.IsNullOrEmpty(result?.RawResult)) Fail("Can't login to facebook");
        else
        {
            DebugSystem.Log("Login to facebook was successfuly sended. Trying to get user's info");
            sdk.Query("/me?fields=id, name", OnUserInfo);
        }
    }

    void OnUserInfo(GraphResult? result)
    {
        if (result is not { Error: null or "" })
        {
            Fail("Can't get facebook user's info");
            return;
        }

        // A missing or non-text field falls back to the value in memory, which also restores it to
        // the saved data that Login cleared.
        DataController.LastLoginID = LastLoginID = result.Values.GetValueOrDefault("id") as string ?? LastLoginID;
        DataController.LastLoginName = LastLoginName = result.Values.GetValueOrDefault("name") as string ?? LastLoginName;
        State = FbLoginState.LoggedIn;
        onSuccessfulLogin?.Invoke();
    }

    void Fail(string reason)
    {
        State = FbLoginState.Inited;
        DebugSystem.Log(reason);
        onFailedLogin?.Invoke();
    }
}
