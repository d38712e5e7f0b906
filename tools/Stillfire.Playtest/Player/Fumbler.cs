using Stillfire.Host;

namespace Stillfire.Playtest;

/// <summary>
/// Does what no sensible player would, at any moment: clicks, double-clicks, drags, scrolls and types anywhere, with
/// two fingers, and sends the application to the background.
/// </summary>
internal sealed class Fumbler(GameSession session, int seed)
{
    private const float SameFrameShare = 0.3f;
    private const float LongestClick = 0.15f;
    private const float LongestDoubleClickGap = 0.6f;
    private const float LongestDrag = 1.5f;
    private const float LongestPause = 0.5f;
    private const int DragSteps = 6;

    // Finger 0 is the automatic player's.
    private const int Finger = 1;
    private const int OtherFinger = 2;

    private static readonly string[] Texts = ["a@b.example", "<color=#f00>", "\"\\\n", "é😀", " "];

    private readonly PriorityQueue<Action, (float Time, int Order)> _plan = new();
    private Rng _rng = new(seed);
    private float _now;
    private int _planned;

    /// <summary>How many things it begins in a second, on average. At 0 it only finishes what it has begun.</summary>
    public float Haste { get; set; }

    /// <summary>How often it goes for a control. Blind clicks alone would hardly ever find a small one.</summary>
    public float AimedShare { get; set; }

    public bool IsBusy => _plan.Count > 0;

    private InputQueue Input => session.Input;

    /// <summary>Call it before every frame.</summary>
    public void Act(float realSeconds)
    {
        _now += realSeconds;
        if (!IsBusy && _rng.Chance(Haste * realSeconds))
            _rng.Pick<Action>(Click, Click, Click, Click, DoubleClick, DoubleClick, ClickTwo, Drag, Pause, Fiddle)();
        while (_plan.TryPeek(out _, out var due) && due.Time <= _now)
            _plan.Dequeue()();
    }

    private void Click() => Touch(Somewhere(), after: 0);

    private void DoubleClick()
    {
        var point = Somewhere();
        Touch(point, after: Touch(point, after: 0) + Moment(LongestDoubleClickGap));
    }

    // The second finger may land before the first has lifted, and both may lift in one frame.
    private void ClickTwo()
    {
        Touch(Somewhere(), after: 0);
        Touch(Somewhere(), after: Moment(LongestClick), OtherFinger);
    }

    private void Drag()
    {
        var (from, to, duration) = (Somewhere(), Somewhere(), Moment(LongestDrag));
        Input.Press(from, Finger);
        for (var step = 1; step <= DragSteps; step++)
        {
            var share = (float)step / DragSteps;
            Plan(share * duration, () => Input.Move(Vector2.Lerp(from, to, share), Finger));
        }
        Plan(duration, () => Input.Release(to, Finger));
    }

    // It loses the focus with the button down, or just after a click.
    private void Pause()
    {
        var point = Somewhere();
        var lostAt = _rng.Chance(0.5f) ? Touch(point, after: 0) + Moment(LongestClick) : Hold(point);
        Plan(lostAt, () => session.IsPaused = true);
        Plan(lostAt + Moment(LongestPause), () => session.IsPaused = false);
    }

    private float Hold(Vector2 point)
    {
        var duration = Moment(LongestClick);
        Input.Press(point, Finger);
        Plan(duration, () => Input.Cancel(point, Finger));
        return duration;
    }

    private void Fiddle()
    {
        Input.Scroll(Somewhere(), 5 * _rng.InsideCircle());
        Input.Type(_rng.Pick(Texts));
        Input.Type(_rng.Pick(Enum.GetValues<EditKey>()));
    }

    /// <returns>When the finger lifts.</returns>
    private float Touch(Vector2 point, float after, int finger = Finger)
    {
        var liftAt = after + Moment(LongestClick);
        Plan(after, () => Input.Press(point, finger));
        Plan(liftAt, () => Input.Release(point, finger));
        return liftAt;
    }

    // The control may be one that is hidden, covered or on its way out.
    private Vector2 Somewhere()
    {
        var screen = new Vector2(_rng.Value(), _rng.Value()) * Screen.Size;
        if (!_rng.Chance(AimedShare))
            return screen;
        var controls = Scene.FindAll<Control>().FindAll(control => control.Node.IsLive);
        return controls.Count == 0
            ? screen
            : Vector2.Clamp(_rng.Pick(controls).Node.ScreenRect.Center, Vector2.Zero, Screen.Size);
    }

    private float Moment(float longest) => _rng.Chance(SameFrameShare) ? 0 : _rng.Range(0, longest);

    private void Plan(float after, Action deed) => _plan.Enqueue(deed, (_now + after, _planned++));
}
