namespace Velmora.Configuration.Levels;

/// <summary>The table backgrounds are numbered sprites: number 0 comes before the first row, and each row begins the next.</summary>
public sealed class LevelBackgroundSettings : SettingsAsset
{
    public List<LevelBackgroundStruct> BackgroundsList = [];
    public string spritePrefix = "BG_lvl_";

    /// <param name="levelIndex">Counts levels from 1, as the rows do.</param>
    public AssetHandle<Sprite> GetBackgroundAsyncByLevel(int levelIndex) =>
        GetBackgroundAsync(BackgroundsList.FindLastIndex(row => row.beginIndex <= levelIndex));

    /// <param name="index">The position of a row.</param>
    public AssetHandle<Sprite> GetBackgroundAsync(int index) => new AssetReference($"{spritePrefix}{index + 1}").LoadSprite();
}

public record struct LevelBackgroundStruct(int beginIndex);
