namespace Velmora.Animations.Cards;

/// <summary>Keeps a card's shadow under it. The further off the shadow lies, the higher the card seems to be.</summary>
public sealed class Shadow(Node card) : Component, ILateUpdatable
{
    const float Angle = 315;

    const float AngleRad = Angle * MathF.PI / 180;

    static readonly Vector3 AngleVector = new(MathF.Cos(AngleRad), MathF.Sin(AngleRad), 0);

    (Matrix4x4 Pose, float Offset) _followed;

    /// <summary>From the card, in world units.</summary>
    public float Offset { get; private set; } = 0.04f;

    public void OffsetShadowAnimation(float midValue, float endValue, float durationTotal) =>
        Sequence.Of(OffsetTo(midValue, durationTotal / 2), OffsetTo(endValue, durationTotal / 2));

    void ILateUpdatable.LateUpdate()
    {
        if (_followed == (card.LocalToWorld, Offset)) return;
        _followed = (card.LocalToWorld, Offset);
        Node.Rotation = card.Rotation;
        Node.LocalScale = card.LocalScale;
        Node.Position = card.Position + Offset * AngleVector;
        Node.Find<Graphic>()?.Alpha = 1 / (1 + Offset);
    }

    ValueTween OffsetTo(float value, float seconds) => Tween.Value(this, () => Offset, offset => Offset = offset, value, seconds);
}
