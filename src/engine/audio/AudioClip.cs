namespace Velmora.Engine.Audio;

/// <summary>A sound file of the content folder. The host decodes it when it is first played.</summary>
/// <param name="Name">Its name under "sound", such as "effects/cards-dealing".</param>
/// <param name="FilePath">The full path of the WAV file.</param>
public sealed record AudioClip(string Name, string FilePath);
