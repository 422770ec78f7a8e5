namespace Velmora.Configuration.Animations;

public sealed class TransferringFromLayoutToBase
{
    public float jumpPower;
    public float duration;
}

public sealed class TransferringFromDeckToBase
{
    public float climbFactor;
    public float duration;
}

public sealed class Flip
{
    public float duration;
}

/// <summary>The shake of a card that does not fit.</summary>
public sealed class UnableToMove
{
    public float punchFactor;
    public float duration;
}

/// <summary>The deck cards that are left turn into coins.</summary>
public sealed class RiseNFade
{
    public float climbFactor;
    public float durationClimb;
    public float durationDisappearance;
    public float delayBeforeAppearanceCoinFromDtartOfRaisingCard;
    public float delayBeforeStartingOfNextCard;
}

/// <summary>The hint of a move.</summary>
public sealed class AttractingAttention
{
    public float duration;
    public float scale;
    public float deflectionAngle;
}

public sealed class ActivationWild
{
    public float jumpPower;
    public float duration;
}

public sealed class AttractingAttentionToWild
{
    public float duration;
    public float jumpPower;
}

public sealed class SmoothAppearance
{
    public float duration;
}
