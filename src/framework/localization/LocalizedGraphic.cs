/*
 * Chooses an image's sprite from a list of language and sprite pairs. OnCreate calls ResetValue,
 * which assigns what GetSprite finds through LocalizationManager. Nothing here follows a later
 * change of language, so ResetValue has to be called again after one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Localization;

#pragma warning disable IDE1006 // Keeps its documented name.
public sealed record LocalizedGraphicSetting(SystemLanguage language, Sprite? sprite);
#pragma warning restore IDE1006

/// <summary>Puts the current language's sprite on an image when it is created, or failing that the device language's.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class LocalizedGraphic : Component
{
    public List<LocalizedGraphicSetting> settings = [];

    /// <summary>The image of the same node when not set.</summary>
    public Image? thisImage;

    /// <summary>
    /// A null result is assigned as well, so a failed search replaces whatever sprite the image
    /// had.
    /// </summary>
    public void ResetValue() => (thisImage ??= Node.Get<Image>()).Sprite = GetSprite();

    public Sprite? GetSprite()
    {
        if (!LocalizationManager.Exists)
        {
            DebugSystem.LogError($"LocalizedGraphic - Объект {Node.Name} не обнаружил экземпляр системы локализации, локализация невозможна!");
            return null;
        }

        var current = LocalizationManager.Instance.GetCurrentLanguage();
        if (SpriteOf(current) is { } sprite) return sprite;
        DebugSystem.LogWarning($"LocalizedGraphic - У объекта {Node.Name} нет спрайта для текущего языка {current}! " +
            "Будет использован спрайт для языка по умолчанию!");

        // With German stored, a French device and only a French row, this finds the French sprite.
        // Under overrideLocalization both languages are the same, so this search fails like the
        // first.
        var first = LocalizationManager.Instance.GetFirstLanguage();
        if (SpriteOf(first) is { } fallback) return fallback;
        DebugSystem.LogError($"LocalizedGraphic - У объекта {Node.Name} нет спрайта для языка по умолчанию {first}!");
        return null;
    }

    protected override void OnCreate() => ResetValue();

    /// <summary>
    /// A missing row and a row without a sprite both give null, and so both lead to the fallback.
    /// </summary>
    Sprite? SpriteOf(SystemLanguage language) => settings.Find(setting => setting.language == language)?.sprite;
}
