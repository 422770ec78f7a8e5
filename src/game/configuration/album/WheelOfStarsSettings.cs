namespace Velmora.Configuration.Album;

[StoredAs("Data.MetaGameplay.Collections.WheelOfStarsStatus", "Data")]
public enum WheelOfStarsStatus { NotHaveSpin, HaveSpin, SpinComplete }

public sealed class WheelOfStarsSettings : SettingsAsset
{
    public const int Sectors = 8;

    /// <summary>One for each sector, clockwise from the top.</summary>
    public List<RewardSettings> rewards = [];
}
