namespace Stillfire.Game.Ui;

/// <summary>How the parts of a reward screen come and go. A part takes no input while it is hidden.</summary>
public static class Popping
{
    public const float Duration = 0.3f;
    public const float HiddenScale = 0.5f;

    extension(Sequence sequence)
    {
        /// <summary>Shrinks a part to nothing now, and grows it back at that time.</summary>
        public Sequence PopIn(float time, Node part, float duration = Duration, Ease ease = Ease.OutBack)
        {
            part.LocalScale = Vector3.Zero;
            return sequence.At(time, part.ScaleTo(1, duration).Eased(ease));
        }

        /// <summary>Hides a part now, and fades and grows it in at that time.</summary>
        public Sequence PopIn(
            float time,
            UiGroup part,
            float duration = Duration,
            float from = HiddenScale,
            float to = 1
        )
        {
            part.Hide(from);
            return sequence
                .At(time, () => part.SetTakesInput(true))
                .At(time, Pop(part, alpha: 1, to, duration, Ease.OutBack));
        }
    }

    extension(UiGroup part)
    {
        public void Hide(float scale = HiddenScale)
        {
            part.SetTakesInput(false);
            (part.Alpha, part.Node.LocalScale) = (0, new(scale));
        }

        /// <summary>Fades and grows it in from how it stands.</summary>
        public Sequence PopIn(float duration = Duration)
        {
            part.SetTakesInput(true);
            return Pop(part, alpha: 1, scale: 1, duration, Ease.OutBack);
        }

        /// <summary>Fades and shrinks it away.</summary>
        public Sequence PopOut(float duration = Duration, float to = HiddenScale, Ease ease = Ease.InBack)
        {
            part.SetTakesInput(false);
            return Pop(part, alpha: 0, to, duration, ease);
        }
    }

    private static Sequence Pop(UiGroup part, float alpha, float scale, float duration, Ease ease) =>
        new Sequence()
            .Then(part.FadeTo(alpha, duration).Eased(ease))
            .With(part.Node.ScaleTo(scale, duration).Eased(ease))
            .Targeting(part);
}
