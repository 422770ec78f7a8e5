/*
 * Pauses the music when AdsSystem announces an ad and resumes it on completion.
 */
namespace Velmora.Services.Ads;

public sealed class PauseMusicDuringAnAds : Component
{
    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        // AdsSystem may not exist yet when this component is created, and subscribing needs its
        // instance.
        this.After(Wait.Until(() => AdsSystem.Exists), () =>
        {
            AdsSystem.Instance.OnAdsShow += () => Pause(true, "[PauseMusic] - Музыка поставлена на паузу.");
            AdsSystem.Instance.OnAdsComplete += () => Pause(false, "[PauseMusic] - Воспроизведение музыки продолжено.");
        });
    }

    static void Pause(bool paused, string note)
    {
        SoundSystem.Instance.PauseMusic(paused);
        DebugSystem.Log(note);
    }
}
