/*
 * Labels a signpost with its region and chapter, counted from one, and makes it clickable only
 * when the chapter is unlocked. A click reports the chapter's index without its region, so the
 * listener has to add the region itself.
 */
namespace Velmora.Gameplay.Meta.Map;

/// <summary>The signpost beside the path that leads into a challenge chapter.</summary>
public sealed class MapChallengeButton : Component
{
    static readonly RunLocal<Action<int>?> Clicked = new();

    /// <summary>With the chapter's index within its region.</summary>
    public static event Action<int>? OnClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public required Button Button { get; init; }

    public required Image Image { get; init; }

    public required Sprite LockedSprite { get; init; }

    public required Label IndexText { get; init; }

    public void Initialize(int indexRegion, int indexChapterOnRegion, bool isUnlocked)
    {
        IndexText.Text = $"{indexRegion + 1}-{indexChapterOnRegion + 1}";
        Node.Name = $"Challenge Button - Challenge {IndexText.Text}";
        Button.Node.Name = $"Chapter{indexChapterOnRegion + 1}";
        Button.Interactable = isUnlocked;
        // Earlier listeners are not removed, so this must run once per button; a second call would
        // report each click twice.
        Button.Clicked += () => Clicked.Value?.Invoke(indexChapterOnRegion);
        if (!isUnlocked) Image.Sprite = LockedSprite;
    }
}
