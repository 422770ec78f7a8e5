/*
 * Writes the toggle's new state into SoundSystem when it changes, and reads the stored setting
 * back whenever the node is enabled; the type picks the same setting for both directions.
 */
namespace Velmora.UI.Elements.Common;

public enum SwitcherType { Sound, Music }

/// <summary>Joins the toggle on its node to the sound or the music setting.</summary>
public sealed class SoundSettingsSwitcher(SwitcherType type) : Component
{
    Toggle _thisToggle = null!;

    public void SwitchSound(bool on) => SoundSystem.Instance.SoundOn = on;

    public void SwitchMusic(bool on) => SoundSystem.Instance.MusicOn = on;

    protected override void OnCreate()
    {
        _thisToggle = Node.Get<Toggle>();
        _thisToggle.Changed += type == SwitcherType.Sound ? SwitchSound : SwitchMusic;
    }

    /// <summary>
    /// Without notifying, so that showing the stored value does not run the handler that writes it.
    /// </summary>
    protected override void OnEnable() =>
        _thisToggle.SetWithoutNotify(type == SwitcherType.Sound ? SoundSystem.Instance.SoundOn : SoundSystem.Instance.MusicOn);
}
