namespace Velmora.Configuration.Album;

public enum WheelOfStarsStatus { NotHaveSpin, HaveSpin, SpinComplete }

public sealed class WheelOfStarsSettings : SettingsAsset
{
    /// <summary>One for each sector.</summary>
    public List<RewardSettings> rewards = [];
}
