namespace Stillfire.Engine.Tweens;

/// <summary>Tweens of a node's pose. Each has the node as its target, and so dies with it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, position, duration).Targeting(node);

        /// <summary>Changes one coordinate and leaves the others to whoever else moves them.</summary>
        public Tween MoveTo(Axis axis, float coordinate, float duration) =>
            Tween
                .To(
                    () => node.Position[(int)axis],
                    value => node.Position = node.Position.WithElement((int)axis, value),
                    coordinate,
                    duration
                )
                .Targeting(node);

        /// <summary>Changes one local coordinate and leaves the others to whoever else moves them.</summary>
        public Tween MoveLocalTo(Axis axis, float coordinate, float duration) =>
            Tween
                .To(
                    () => node.LocalPosition[(int)axis],
                    value => node.LocalPosition = node.LocalPosition.WithElement((int)axis, value),
                    coordinate,
                    duration
                )
                .Targeting(node);

        /// <summary>Flies to a point in one arc, <paramref name="height"/> above the straight line at its middle.</summary>
        public Tween JumpTo(Vector3 position, float height, float duration) =>
            new ValueTween<Vector3>(
                () => node.Position,
                (from, t) => node.Position = Arc(from, position, height, t),
                duration
            )
                .Eased(Ease.Linear)
                .Targeting(node);

        /// <inheritdoc cref="JumpTo"/>
        public Tween JumpLocalTo(Vector3 position, float height, float duration) =>
            new ValueTween<Vector3>(
                () => node.LocalPosition,
                (from, t) => node.LocalPosition = Arc(from, position, height, t),
                duration
            )
                .Eased(Ease.Linear)
                .Targeting(node);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, scale, duration).Targeting(node);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        /// <summary>Swells by <paramref name="amount"/> and swings back to its own scale, ever more weakly.</summary>
        public Tween PunchScale(Vector3 amount, float duration, int swings = 2) =>
            new ValueTween<Vector3>(
                () => node.LocalScale,
                (from, t) => node.LocalScale = from + amount * MathF.Sin(t * MathF.PI * swings) * (1 - t),
                duration
            )
                .Eased(Ease.Linear)
                .Targeting(node);

        /// <summary>Turns by the shortest way.</summary>
        public Tween TurnTo(Quaternion rotation, float duration) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, rotation, duration).Targeting(node);

        /// <summary>Turns by the shortest way.</summary>
        public Tween TurnLocalTo(Quaternion rotation, float duration) =>
            Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, rotation, duration).Targeting(node);

        /// <summary>Turns on from where it stands about its own axes, by any number of degrees.</summary>
        public Tween TurnBy(Vector3 angles, float duration) =>
            new ValueTween<Quaternion>(
                () => node.LocalRotation,
                (from, t) => node.LocalRotation = from * Quaternion.Euler(angles * t),
                duration
            ).Targeting(node);

        /// <summary>Turns on from where it stands about its parent's axes, by any number of degrees.</summary>
        public Tween TurnInParentBy(Vector3 angles, float duration) =>
            new ValueTween<Quaternion>(
                () => node.LocalRotation,
                (from, t) => node.LocalRotation = Quaternion.Euler(angles * t) * from,
                duration
            ).Targeting(node);
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t));
}
