namespace Stillfire.Game.Player;

/// <summary>Turns a duellist's keyframes, given in order of time, into steps of his timeline.</summary>
public static class DuelScript
{
    extension(Sequence timeline)
    {
        /// <summary>Takes a node from each moving keyframe to the next, and from each turning one to the next.</summary>
        public void InsertMoves(Node duellist, IReadOnlyList<DuelWayPoint> keyframes)
        {
            foreach (var (from, to) in Pairs(keyframes.Where(key => key.IsMovement)))
            {
                var move =
                    from.MovementType == CharacterMovementType.Jump
                        ? duellist.JumpTo(to.Position, from.JumpPower, to.Time - from.Time)
                        : duellist.MoveTo(to.Position, to.Time - from.Time);
                timeline.At(from.Time, move.Eased(from.MovementEase));
            }
            foreach (var (from, to) in Pairs(keyframes.Where(key => key.IsRotation)))
                timeline.At(from.Time, duellist.TurnTo(to.Rotation, to.Time - from.Time).Eased(from.RotationEase));
        }

        /// <summary>Blends a rig and its target from each aiming key to the next.</summary>
        /// <param name="onStart">Is given each span's two keys as it begins.</param>
        /// <param name="onStep">Is given each span's two keys and how far it has come.</param>
        public void InsertAiming<TKeyframe, TKey>(
            IReadOnlyList<TKeyframe> keyframes,
            Func<TKeyframe, IReadOnlyList<TKey>> aimings,
            Rig rig,
            Node target,
            Action<TKey, TKey>? onStart = null,
            Action<TKey, TKey, float>? onStep = null
        )
            where TKeyframe : DuelWayPoint
            where TKey : AimingArm
        {
            target.SetParent(null);
            rig.Weight = 0;
            var keys = keyframes.SelectMany(frame =>
                aimings(frame).Select(key => (Time: frame.Time + key.Delay, Key: key))
            );
            foreach (var ((start, from), (end, to)) in Pairs(keys.OrderBy(key => key.Time)))
            {
                var (fromPoint, toPoint) = (from.TargetPosition, to.TargetPosition);
                timeline.At(start, Tween.Value(0, 1, end - start, Step).OnStart(() => onStart?.Invoke(from, to)));

                void Step(float t)
                {
                    rig.Weight = Scalar.Lerp(from.Weight, to.Weight, t);
                    target.Position = fromPoint.LerpTo(toPoint, t);
                    onStep?.Invoke(from, to, t);
                }
            }
        }
    }

    /// <summary>Sets the animator's speed, and triggers the keyframe's move if it has one.</summary>
    public static void Play(this Animator animator, DuelWayPoint keyframe)
    {
        animator.Speed = keyframe.AnimatorSpeed;
        var trigger = keyframe.MovementType switch
        {
            CharacterMovementType.Run => $"Run{keyframe.RunType}",
            CharacterMovementType.Jump => $"Jump{keyframe.JumpType}",
            CharacterMovementType.Stand => $"Stand{keyframe.StandType}",
            _ => null,
        };
        if (trigger is not null)
            animator.SetTrigger(trigger);
    }

    private static IEnumerable<(T From, T To)> Pairs<T>(IEnumerable<T> items)
    {
        var all = items.ToArray();
        return all.Zip(all.Skip(1));
    }
}
