namespace Stillfire.Game.Ui;

/// <summary>A few words that spring up for a moment, to say why a press did nothing.</summary>
public sealed class PopUpHint : UiComponent
{
    private const float HiddenScale = 0.5f;
    private const float ShowTime = 0.5f;
    private const float HideTime = 0.25f;

    private Tween? _sequence;

    /// <summary>On its own node. It starts with no alpha.</summary>
    public required UiGroup Group { get; init; }
    public required Label Text { get; init; }
    public float StayTime { get; init; } = 0.25f;

    /// <summary>From the moment that it is played until it has faded away again.</summary>
    public bool IsUp { get; private set; }

    public void Play()
    {
        _sequence?.Kill();
        IsUp = true;
        _sequence = new Sequence()
            .Then(Group.FadeTo(1, ShowTime).Eased(Ease.OutBack))
            .With(Node.ScaleTo(1, ShowTime).Eased(Ease.OutBack))
            .Wait(StayTime)
            .Then(Group.FadeTo(0, HideTime).Eased(Ease.InQuad))
            .With(Node.ScaleTo(HiddenScale, HideTime).Eased(Ease.InQuad))
            .Call(() => IsUp = false)
            .OnRealTime();
    }

    protected override void OnCreate() => Node.LocalScale = new(HiddenScale);
}
