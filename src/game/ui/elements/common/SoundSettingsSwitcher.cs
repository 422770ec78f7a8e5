namespace Velmora.UI.Elements.Common;

public enum SwitcherType { Sound, Music }

/// <summary>Joins the toggle on its node to the sound or the music setting.</summary>
public sealed class SoundSettingsSwitcher(SwitcherType type) : Component
{
    public void SwitchSound(bool on) => SoundSystem.Instance.SoundOn = on;

    public void SwitchMusic(bool on) => SoundSystem.Instance.MusicOn = on;

    protected override void OnCreate() => Node.Get<Toggle>().Changed += type == SwitcherType.Sound ? SwitchSound : SwitchMusic;

    protected override void OnEnable() =>
        Node.Get<Toggle>().SetWithoutNotify(type == SwitcherType.Sound ? SoundSystem.Instance.SoundOn : SoundSystem.Instance.MusicOn);
}
