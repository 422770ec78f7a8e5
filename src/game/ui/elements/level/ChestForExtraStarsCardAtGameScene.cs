namespace Velmora.UI.Elements.Level;

/// <summary>The little chest that takes in the stars card, and then hops when it is tapped.</summary>
public sealed class ChestForExtraStarsCardAtGameScene(Animator animator, ParticleEmitter particle, Node particleGlitter) : Component
{
    public const string Jump = "jump";

    const float LockSeconds = 1;

    bool locked;

    public void OnClick()
    {
        if (locked) return;
        locked = true;
        SoundSystem.Instance.PlaySoundUnscaled(Sound.BonusStarsCardChestClick);
        animator.SetTrigger(Jump);
        particle.Play();
        this.After(LockSeconds, () => locked = false);
    }

    protected override void OnCreate() => this.Listen(GlobalEventType.ZarvoOnLevelVictory, ParticleGlitterStop);

    void ParticleGlitterStop() => particleGlitter.Active = false;
}
