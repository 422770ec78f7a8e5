/*
 * Stores the linked user's id and name together with two flags that outlast the link. The
 * controller's setters pass each field by reference to Set, and the converter reads values under
 * its own keys and hands them to those same setters.
 */
namespace Velmora.Services.Login;

[StoredAs("Services.Login.Data.FacebookLoginData", "Services")]
public sealed class FacebookLoginData : BFSerialized<FacebookLoginData>
{
    public string lastLoginID = "";
    public string lastLoginName = "";

    /// <summary>The reward for the first login has been paid.</summary>
    public bool fbLogged;

    /// <summary>The map has offered the login.</summary>
    public bool facebookPanelHasShow;
}

public sealed class FacebookLoginDataController() : DataController<FacebookLoginData>(new FacebookLoginDataConverter())
{
    public string LastLoginID { get => Data.lastLoginID; set => Set(ref Data.lastLoginID, value); }

    public string LastLoginName { get => Data.lastLoginName; set => Set(ref Data.lastLoginName, value); }

    public bool FbLogged { get => Data.fbLogged; set => Set(ref Data.fbLogged, value); }

    public bool FacebookPanelHasShow { get => Data.facebookPanelHasShow; set => Set(ref Data.facebookPanelHasShow, value); }

    /// <summary>
    /// Blanks both strings directly, so that one Save covers them. The flags stay, so logging out
    /// does not make the first-login reward payable again.
    /// </summary>
    public void ResetUserData()
    {
        Data.lastLoginID = Data.lastLoginName = "";
        Save();
    }
}

public sealed class FacebookLoginDataConverter() : DataConverter<FacebookLoginDataController>("Facebook")
{
    protected override void Move(FacebookLoginDataController controller)
    {
        MoveString("lastLoginID", id => controller.LastLoginID = id);
        MoveString("lastLoginName", name => controller.LastLoginName = name);
        // This key is spelled differently from the field fbLogged; changing it to match would look
        // up another key.
        MoveBool("FBLogged", logged => controller.FbLogged = logged);
        MoveBool("FacebookPanelHasShow", shown => controller.FacebookPanelHasShow = shown);
    }
}
