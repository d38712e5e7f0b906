namespace Stillfire.Game.Ui;

/// <summary>Praises a kill in a word or two, one at a time. The texts start with no alpha.</summary>
public sealed class Compliments : UiComponent
{
    private Tween? _sequence;

    public required IReadOnlyDictionary<KillType, Label> Texts { get; init; }

    public void Show(KillType killType)
    {
        if (!Texts.TryGetValue(killType, out var text))
            return;
        _sequence?.Kill();
        foreach (var other in Texts.Values)
            other.Alpha = 0;
        text.Node.LocalScale = new(0.5f);
        _sequence = new Sequence()
            .Then(text.Node.ScaleTo(1, 1).Eased(Ease.OutElastic))
            .With(text.FadeTo(1, 0.5f))
            .Wait(0.1f)
            .Then(text.FadeTo(0, 0.5f))
            .OnRealTime();
    }
}
