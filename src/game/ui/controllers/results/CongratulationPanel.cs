using Velmora.Gameplay.Core.Process;

namespace Velmora.UI.Controllers.Results;

/// <summary>The banner that rises through the middle of the table after a victory.</summary>
/// <param name="bannersPerStars">For one, two and three stars; built inactive, each with a canvas group.</param>
public sealed class CongratulationPanel(IReadOnlyList<Node> bannersPerStars, ParticleEmitter effect) : Component
{
    public const float Seconds = RiseSeconds + DriftSeconds + RiseSeconds;

    const float RiseSeconds = 0.5f;
    const float DriftSeconds = 1.5f;

    public void Initialize()
    {
        SoundSystem.Instance.PlaySoundUnscaled(Sound.OvationAtVictory);
        var targets = UITargets.Instance;
        var banner = bannersPerStars[Math.Clamp(GameProcessController.Instance.GetCurrentStars - 1, 0, bannersPerStars.Count - 1)];
        (banner.Active, banner.Position) = (true, targets.MiddlePlusFew.Position * -4);
        effect.Play();
        new Sequence(this)
            .Append(banner.MoveTo(targets.Middle.Position, RiseSeconds))
            .Append(banner.MoveTo(targets.MiddlePlusFew.Position, DriftSeconds))
            .Append(banner.MoveTo(targets.Up.Position, RiseSeconds)).Join(banner.Get<CanvasGroup>().FadeTo(0, 0.1f));
    }
}
