using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Login;

namespace Velmora.UI.Controllers.Login;

/// <summary>Logs in and out, shows who is linked and pays the one-time reward. Serves the map's offer and the settings.</summary>
public sealed class FacebookPanelUIController : Component
{
    // Several panels hear every answer, but only the one that asked closes on it.
    bool _asked;
    string _defaltLoginText = "";
    ControllerState _state;
    FacebookLogin? _service;

    public required Button LoginButton { get; init; }

    public Button? LogoutButton { get; init; }

    /// <summary>Shown while a user is linked.</summary>
    public required Node[] FbFrame { get; init; }

    public required Node[] ShownWhileUnlinked { get; init; }

    /// <summary>What advertises the reward.</summary>
    public required Node[] RewardFrame { get; init; }

    /// <summary>Counts the reward's coins down as they are paid.</summary>
    public Progressor? CoinsVisualization { get; init; }

    /// <summary>Built with a text in which "{X}" stands for the user's name.</summary>
    public required Label UserID { get; init; }

    public static int RewardCoins => Reward.Find(reward => reward.type == RewardType.Coins).count;

    /// <summary>The logout button gets the opposite.</summary>
    public bool LoginInteractive
    {
        get => LoginButton.Interactable;
        set
        {
            LoginButton.Interactable = value;
            LogoutButton?.Interactable = !value;
        }
    }

    static FacebookLogin Service => FacebookLogin.Instance;

    static List<RewardConfiguration> Reward => EconomicsSettings.Instance.facebookLoginReward;

    /// <summary>The next login pays the reward again.</summary>
    public void ResetFacebookLogin()
    {
        Service.Logout();
        Service.WasLoggedBefore = false;
        InitCoinsVisualization();
        UpdateVisualisation();
    }

    protected override void OnStart()
    {
        LoginButton.Clicked += OnLoginButtonClick;
        LogoutButton?.Clicked += OnLogoutButtonClick;

        _service = Service;
        _service.onSuccessfulLogin += OnSuccessfulLogin;
        _service.onFailedLogin += OnFailedLogin;

        InitCoinsVisualization();
        _defaltLoginText = UserID.Text;
        UpdateVisualisation();
        _state = ControllerState.Inited;
    }

    // A panel that was never shown has nothing to take back.
    protected override void OnDestroy()
    {
        if (_state != ControllerState.Inited) return;
        LoginButton.Clicked -= OnLoginButtonClick;
        LogoutButton?.Clicked -= OnLogoutButtonClick;
        _service!.onSuccessfulLogin -= OnSuccessfulLogin;
        _service.onFailedLogin -= OnFailedLogin;
    }

    void OnLoginButtonClick()
    {
        Service.Login();
        // A service that is not ready ignores the request and will never answer it.
        _asked = Service.State == FacebookLogin.FbLoginState.AwaitingLoginAnswer;
        LoginInteractive = !_asked;
    }

    void OnLogoutButtonClick()
    {
        Service.Logout();
        UpdateVisualisation();
    }

    void OnFailedLogin()
    {
        _asked = false;
        UpdateVisualisation();
    }

    void OnSuccessfulLogin()
    {
        if (!Service.WasLoggedBefore)
        {
            Service.WasLoggedBefore = true;
            RewardSystem.Instance.GiveReward(Reward, RewardVisualisation.Animation);
        }
        AnimateCoins();
        UpdateVisualisation();
        if (_asked) StartRoutine(ClosePanel());
        _asked = false;
    }

    void AnimateCoins() => CoinsVisualization?.SetValue(0);

    void InitCoinsVisualization()
    {
        CoinsVisualization?.SetRange(0, RewardCoins);
        CoinsVisualization?.SetValueInstantly(Service.WasLoggedBefore ? 0 : RewardCoins);
    }

    void UpdateVisualisation()
    {
        var linked = Service.LastLoginName != "";
        foreach (var node in FbFrame) node.Active = linked;
        foreach (var node in ShownWhileUnlinked) node.Active = !linked;
        foreach (var node in RewardFrame) node.Active = !Service.WasLoggedBefore || CoinsVisualization is { IsAnimating: true };
        LoginInteractive = !linked;
        UserID.Text = _defaltLoginText.Replace("{X}", Service.LastLoginName);
    }

    IEnumerable<Wait> ClosePanel()
    {
        yield return Wait.While(() => CoinsVisualization is { Value: > 0 });
        GlobalEvents.Raise(GlobalEventType.ZarvoCloseFacebookPanel);
    }
}
