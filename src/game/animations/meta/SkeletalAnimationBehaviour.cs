namespace Velmora.Animations.Meta;

/// <summary>A state of an animator that plays one clip of its rig.</summary>
public sealed class SkeletalAnimationBehaviour(string animationName, bool loop = false, float speedScale = 1) : IStateBehaviour
{
    public void OnStateEnter(Animator animator) => animator.Rig.Play(animationName, loop, speedScale);
}
