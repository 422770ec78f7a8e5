namespace Velmora.UI.Elements.Level;

/// <summary>The little chest that takes in the stars card, and then hops when it is tapped.</summary>
public sealed class ChestForExtraStarsCardAtGameScene(Animator animator, ParticleEmitter particle, Node particleGlitter) : Component
{
    public const string Jump = "jump";

    /// <summary>Seconds for which a tap keeps others out.</summary>
    const float DELAY = 1;

    bool _lock;

    public void OnClick()
    {
        if (_lock) return;
        _lock = true;
        SoundSystem.Instance.PlaySoundUnscaled(Sound.BonusStarsCardChestClick);
        animator.SetTrigger(Jump);
        particle.Play();
        this.After(DELAY, () => _lock = false);
    }

    protected override void OnCreate() => this.Listen(GlobalEventType.ZarvoOnLevelVictory, ParticleGlitterStop);

    void ParticleGlitterStop() => particleGlitter.Active = false;
}
