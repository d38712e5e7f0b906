namespace Stillfire.Game.Ui;

/// <summary>The small movements with which a shop's wares and buttons ask to be tapped.</summary>
internal static class Fidgets
{
    private const float BobHeight = 7;
    private const float SquashDuration = 0.2f;

    private static readonly Vector3 Tall = new(0.95f, 1.05f, 1);
    private static readonly Vector3 Wide = new(1.05f, 0.95f, 1);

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
        public Sequence Wobble(float scale, float settleDuration, Ease settleEase) =>
            new Sequence()
                .Then(node.ScaleTo(Tall * scale, SquashDuration))
                .Then(node.ScaleTo(Wide * scale, SquashDuration))
                .Then(node.ScaleTo(Tall * scale, SquashDuration))
                .Then(node.ScaleTo(Wide * scale, SquashDuration))
                .Then(node.ScaleTo(scale, settleDuration).Eased(settleEase))
                .LinkedTo(node);
    }
}
