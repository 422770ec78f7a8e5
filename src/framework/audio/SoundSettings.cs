namespace Ostrel.Audio;

public sealed class SoundSettings : StaticScriptableObject<SoundSettings>
{
    /// <summary>The least real time between two queued effects, in seconds.</summary>
    public float minFXLatency = 0.1f;

    /// <summary>The longest that a timed effect may wait in the queue, in seconds.</summary>
    public float maxFXLatency = 0.5f;
    public float musicFadeOutLength = 1.5f;

    /// <summary>The share of the volume at which a fade ends.</summary>
    public float minFadeVolumeMultiplier = 0.2f;
    public SoundElement[] sounds = [];
    public MusicElement[] music = [];

    public SoundElement? GetSoundElement(Sound soundType)
    {
        var element = Array.Find(sounds, row => NameHash.Of(row.name) == (int)soundType);
        if (element is null) DebugSystem.LogError($"SoundSettings - Не найден звук типа {soundType}!");
        return element;
    }

    public MusicElement? GetMusicElement(Music musicType)
    {
        var element = Array.Find(music, row => NameHash.Of(row.name) == (int)musicType);
        if (element is null) DebugSystem.LogError($"SoundSettings - Не найдена музыка типа {musicType}!");
        return element;
    }
}

public sealed class SoundElement
{
    /// <summary>Spelled exactly like a member of <see cref="Sound"/>.</summary>
    public string name = "";

    /// <summary>Variations, of which each playing picks one.</summary>
    public AudioClip[] clips = [];
    public float volume = 1;
}

public sealed class MusicElement
{
    /// <summary>Spelled exactly like a member of <see cref="Music"/>.</summary>
    public string name = "";
    public AudioClip? musicClip;
}
