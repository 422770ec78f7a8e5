namespace Velmora.Engine.Tweens;

/// <summary>The verbs of a node. Local positions are in stage units, all others in world units; angles are in degrees.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween MoveTo(Vector3 to, float seconds) =>
            ValueTween.Between(node, () => node.Position, value => node.Position = value, to, seconds, Vector3.Lerp);

        public ValueTween MoveYTo(float y, float seconds) =>
            Number(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds);

        public ValueTween LocalMoveTo(Vector3 to, float seconds) =>
            ValueTween.Between(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector3.Lerp);

        public ValueTween LocalMoveXTo(float x, float seconds) =>
            Number(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

        public ValueTween LocalMoveYTo(float y, float seconds) =>
            Number(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

        /// <summary>The short way round, as all rotations.</summary>
        public ValueTween RotateTo(Quaternion to, float seconds) =>
            ValueTween.Between(node, () => node.Rotation, value => node.Rotation = value, to, seconds, Slerp);

        public ValueTween RotateTo(Vector3 euler, float seconds) => node.RotateTo(Angles.FromEuler(euler), seconds);

        public ValueTween RotateTo(float z, float seconds) => node.RotateTo(new Vector3(0, 0, z), seconds);

        public ValueTween LocalRotateTo(Vector3 euler, float seconds) =>
            ValueTween.Between(
                node, () => node.LocalRotation, value => node.LocalRotation = value, Angles.FromEuler(euler), seconds, Slerp);

        public ValueTween LocalRotateTo(float z, float seconds) => node.LocalRotateTo(new Vector3(0, 0, z), seconds);

        /// <summary>
        /// From the present local z angle, read as 0 to 360, through every whole turn that lies before <paramref name="z"/>.
        /// </summary>
        public ValueTween SpinTo(float z, float seconds) =>
            Number(node, () => node.LocalEuler.Z, value => node.LocalEuler = new Vector3(0, 0, value), z, seconds);

        public ValueTween ScaleTo(Vector3 to, float seconds) =>
            ValueTween.Between(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector3.Lerp);

        public ValueTween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

        public ValueTween ResizeTo(Vector2 to, float seconds) =>
            ValueTween.Between(node, () => node.Size, value => node.Size = value, to, seconds, Vector2.Lerp);

        /// <summary>One arc that tops the straight way by <paramref name="height"/>, at an even pace like anything thrown.</summary>
        public ValueTween JumpTo(Vector3 to, float height, float seconds) =>
            ValueTween.Between(node, () => node.Position, value => node.Position = value, to, seconds, Arc(height)).Eased(Ease.Linear);

        public ValueTween LocalJumpTo(Vector3 to, float height, float seconds) =>
            ValueTween.Between(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Arc(height))
                .Eased(Ease.Linear);

        /// <summary>A smooth curve from where the node is through each of the world <paramref name="points"/>.</summary>
        public ValueTween MoveAlong(Vector3[] points, float seconds) => new(node, seconds, () =>
        {
            var path = new CatmullRomPath([node.Position, .. points]);
            return t => node.Position = path.At(t);
        });

        /// <summary>Swings out by a local offset and dies away where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">From 0 to 1: how far the swings go to the other side.</param>
        public ValueTween PunchPosition(Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(
                node, () => node.LocalPosition, (from, swing) => node.LocalPosition = from + swing * offset, seconds, vibrato,
                elasticity);

        public ValueTween PunchRotation(Vector3 euler, float seconds, int vibrato = 10, float elasticity = 1) => Punch(
            node, () => node.LocalRotation, (from, swing) => node.LocalRotation = from * Angles.FromEuler(swing * euler),
            seconds, vibrato, elasticity);
    }

    static ValueTween Number(Node node, Func<float> get, Action<float> set, float to, float seconds) =>
        ValueTween.Between(node, get, set, to, seconds, float.Lerp);

    static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    static Func<Vector3, Vector3, float, Vector3> Arc(float height) =>
        (from, to, t) => Vector3.Lerp(from, to, t) + new Vector3(0, 4 * height * t * (1 - t), 0);

    static ValueTween Punch<T>(Node node, Func<T> get, Action<T, float> set, float seconds, int vibrato, float elasticity) =>
        new ValueTween(node, seconds, () =>
        {
            var from = get();
            var swings = Math.Max(2, (int)(vibrato * seconds));
            var firstPeak = 1 - 0.5f / swings;
            return t =>
            {
                var swing = float.SinPi(swings * t) * (1 - t) / firstPeak;
                set(from, swing < 0 ? swing * elasticity : swing);
            };
        }).Eased(Ease.Linear);
}
