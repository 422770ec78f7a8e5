namespace Velmora.Services.Login;

/// <param name="RawResult">Empty unless the player has logged in.</param>
public sealed record LoginResult(string RawResult, bool Cancelled = false);

public sealed record GraphResult(IReadOnlyDictionary<string, object> Values, string? Error = null);

/// <summary>A social-login SDK. It answers on the main thread, and never inside the call that asks.</summary>
public interface ISocialLogin
{
    /// <param name="onHide">Told whether the game is shown, as the SDK's own screens come and go.</param>
    void Initialize(Action onComplete, Action<bool> onHide);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult?> onResult);

    void LogOut();

    /// <summary>A GET request to the service's graph.</summary>
    void Query(string query, Action<GraphResult?> onResult);
}
