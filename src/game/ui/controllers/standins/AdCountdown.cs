/*
 * Draws the time left of a local ad frame by frame, then switches to a finished look. It only
 * reads SecondsLeft, so the ad itself has to be advanced elsewhere.
 */
using Velmora.Services.Ads;

namespace Velmora.UI.Controllers.StandIns;

/// <summary>Counts an ad down, and tells the player what closing it would mean.</summary>
public sealed class AdCountdown : Component
{
    public required Label Seconds { get; init; }

    public required Node DoneMark { get; init; }

    public required Label Status { get; init; }

    public required Image Fill { get; init; }

    public void Begin(LocalAdUnit ad)
    {
        // A countdown still running for an earlier ad would write to the same labels.
        StopRoutines();
        StartRoutine(CountDown(ad));
    }

    IEnumerable<Wait> CountDown(LocalAdUnit ad)
    {
        var rewarded = ad.Kind == AdKind.Rewarded;
        Show(rewarded ? "ad.watch" : "ad.break", done: false);
        while (ad.SecondsLeft > 0)
        {
            // Rounded up, so 0.4 seconds left still shows 1.
            Seconds.Text = $"{MathF.Ceiling(ad.SecondsLeft)}";
            Fill.FillAmount = 1 - ad.SecondsLeft / LocalAdNetwork.AdSeconds;
            yield return Wait.Frame;
        }
        // The loop ends before it draws the last step, so the bar is filled here.
        Fill.FillAmount = 1;
        Show(rewarded ? "ad.earned" : "ad.over", done: true);
    }

    void Show(string statusKey, bool done)
    {
        Status.Text = Texts.Get(statusKey);
        Seconds.Node.Active = !done;
        DoneMark.Active = done;
    }
}
