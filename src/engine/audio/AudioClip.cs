namespace Velmora.Engine.Audio;

/// <summary>A sound file of the content folder. The host decodes it when it is first played.</summary>
/// <param name="Name">Its name under "sound", such as "effects/cards-dealing".</param>
/// <param name="FilePath">The full path of the WAV file.</param>
public sealed record AudioClip(string Name, string FilePath)
{
    public static AudioClip Named(string name)
    {
        var file = Path.Combine(ContentLibrary.Current.Folder, "sound", name + ".wav");
        return File.Exists(file) ? new AudioClip(name, file) : throw new ContentException($"sound/{name}.wav", null, "there is no such clip");
    }
}
