namespace Stillfire.Game.Ui;

/// <summary>The small movements with which wares, buttons and captions ask to be tapped.</summary>
internal static class Fidgets
{
    private const float BobHeight = 7;
    private const float SquashDuration = 0.2f;

    extension(Node node)
    {
        /// <summary>Floats up and down about where it is, for as long as it lives.</summary>
        public void Bob()
        {
            var rest = node.LocalPosition.Y;
            new Sequence()
                .Then(node.MoveLocalTo(Axis.Y, rest + BobHeight, 0.5f).Eased(Ease.OutSine))
                .Then(node.MoveLocalTo(Axis.Y, rest - BobHeight, 1).Eased(Ease.InOutSine))
                .Then(node.MoveLocalTo(Axis.Y, rest, 0.5f).Eased(Ease.InSine))
                .Forever()
                .LinkedTo(node);
        }

        /// <summary>Stretches and squashes twice about a scale, and settles on it.</summary>
        public Sequence Wobble(float scale, float settleDuration, Ease settleEase, float amount = 0.05f)
        {
            var wobble = new Sequence().LinkedTo(node);
            foreach (var stretch in (ReadOnlySpan<float>)[amount, -amount, amount, -amount])
                wobble.Then(node.ScaleTo(new Vector3(1 - stretch, 1 + stretch, 1) * scale, SquashDuration));
            return wobble.Then(node.ScaleTo(scale, settleDuration).Eased(settleEase));
        }
    }
}
