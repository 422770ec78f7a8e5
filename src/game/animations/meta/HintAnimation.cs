namespace Velmora.Animations.Meta;

/// <summary>Bobs the tutorial's pointer for as long as it is enabled.</summary>
public sealed class HintAnimation(Node image) : Component
{
    Vector3 _restPosition;

    public Node ImageTransform => image;

    protected override void OnEnable()
    {
        _restPosition = image.LocalPosition;
        image.Rotation = Quaternion.Identity;
        // In local units, so that the pointer follows when its holder is moved.
        var top = image.Parent!.ToLocal(image.Position + UITargets.Instance.MiddlePlusFew.Position).Y;
        Sequence.Of(image.LocalMoveYTo(top, 0.5f), image.LocalMoveYTo(_restPosition.Y, 0.5f)).Looped();
    }

    protected override void OnDisable()
    {
        image.KillTweens();
        image.LocalPosition = _restPosition;
    }
}
