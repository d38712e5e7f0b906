namespace Stillfire.Game.Ui;

// Pieces that fly into the counter, each bringing its share of the amount.
public abstract partial class CurrencyCounter
{
    protected const int PiecesPerFlight = 15;

    private const float LaunchTime = 0.75f;
    private const float FlightTime = 1;
    private const float FadeDelay = 0.85f;
    private const float FadeTime = 0.1f;

    /// <summary>How far from its source a piece may start, in screen units.</summary>
    private const float Scatter = 150;

    /// <summary>The most that a path bends aside, as a share of its length.</summary>
    private const float Bulge = 0.1f;

    protected void Fly(Node from, int amount, int pieces = PiecesPerFlight)
    {
        var pay = PayerOf(amount);
        // Its source is often on a screen that is closing, or a card that is being replaced.
        var source = from.Position with
        {
            Z = 0,
        };
        var launches = new Sequence().LinkedTo(this);
        for (var i = 1; i <= pieces; i++)
        {
            var share = (float)i / pieces;
            launches.Wait(LaunchTime / pieces).Call(() => Launch(source).OnComplete(() => pay(share)));
        }
    }

    private Sequence Launch(Vector3 source)
    {
        var icon = view.Icon.Node;
        var piece = icon.AddChild(view.PieceTemplate());
        var start = piece.Node.Position = source + new Vector3(Chance.Looks.InsideCircle() * Scatter, 0);
        piece.Node.EulerAngles = Chance.Looks.InsideSphere() * 360;

        var way = icon.Position - start;
        var side = Vector3.Cross(icon.Position - source, way);
        var bend = Vector3.Cross(way, side).Normalized * Chance.Looks.Value() * way.Length() * Bulge;
        return new Sequence()
            .Then(Tween.Value(0, 1, FlightTime, Place).Eased(Ease.InOutSine))
            .With(piece.Node.TurnTo(icon.Rotation, FlightTime).Eased(Ease.Linear))
            .At(FadeDelay, piece.FadeTo(0, FadeTime))
            .LinkedTo(piece)
            .OnComplete(() => piece.Node.Destroy());

        void Place(float s) => piece.Node.Position = start + way * s + bend * MathF.Sin(MathF.PI * s);
    }
}
