namespace Velmora.UI.Elements.Common;

/// <summary>For a scene to switch the back button off while something must not be left.</summary>
public sealed class DisablerBackButtons : Component
{
    public void DisableBackButton() => Run.Current.Input.BackButton.Enabled = false;

    public void EnableBackButton() => Run.Current.Input.BackButton.Enabled = true;
}

/// <summary>Shows some nodes and hides others, as a tab does.</summary>
public sealed class ChangeActiveInHierarchy : Component
{
    public IReadOnlyList<Node> GameObjectsForActivate { get; init; } = [];

    public IReadOnlyList<Node> GameObjectsForDeactivate { get; init; } = [];

    public static void SetActive(IEnumerable<Node> nodes, bool status)
    {
        foreach (var node in nodes) node.Active = status;
    }

    public void OnClick()
    {
        SetActive(GameObjectsForActivate, true);
        SetActive(GameObjectsForDeactivate, false);
    }
}

/// <summary>The sounds that the cues of an animation play, by index.</summary>
public sealed class PlayOstrelSound(params Sound[] sounds) : Component
{
    /// <summary>An index that has no sound plays nothing.</summary>
    public void PlaySound(int index)
    {
        if (index >= 0 && index < sounds.Length) SoundSystem.Instance.PlaySoundUnscaled(sounds[index]);
    }
}
