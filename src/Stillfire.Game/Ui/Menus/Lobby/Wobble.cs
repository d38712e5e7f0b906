namespace Stillfire.Game.Ui;

/// <summary>The jelly-like shake with which a caption asks for a tap.</summary>
internal static class Wobble
{
    private const float StepTime = 0.2f;

    /// <summary>Tall, wide, tall, wide. The caller brings it back to rest.</summary>
    public static Sequence Of(Node node, float amount)
    {
        var wobble = new Sequence();
        foreach (var stretch in (float[])[amount, -amount, amount, -amount])
            wobble.Then(node.ScaleTo(new Vector3(1 - stretch, 1 + stretch, 1), StepTime));
        return wobble;
    }
}
