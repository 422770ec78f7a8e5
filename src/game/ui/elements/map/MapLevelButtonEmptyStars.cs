namespace Velmora.UI.Elements.Map;

/// <summary>Keeps an empty star of a level button looking like another one.</summary>
public sealed class MapLevelButtonEmptyStars(Image templateImage, Image image) : Component
{
    protected override void OnEnable() => image.Sprite = templateImage.Sprite;
}
