namespace Stillfire.Engine.Ui;

/// <summary>Slides a child behind its own rectangle: by a drag, which glides on and springs back, or by the wheel.</summary>
public sealed class ScrollView : UiComponent, IDragHandler
{
    private const float Friction = 3;
    private const float EdgeFriction = 30;
    private const float SpringRate = 12;
    private const float OverdragShare = 0.35f;
    private const float SpeedSmoothing = 20;
    private const float RestSpeed = 5;
    private const float WheelStep = 240;

    private float _speed;
    private float _dragged;
    private float _wheelToGo;
    private bool _isDragging;
    private (float, float) _knownLimits;

    /// <summary>The wheel moved it. Whatever scrolls it by itself should let go then, as it does for a finger.</summary>
    public event Action? Wheeled;

    /// <summary>A child. When it is too short to scroll, a row rests in the middle and a column at the top.</summary>
    public required UiNode Content { get; init; }

    public required Axis Axis { get; init; }

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top. Setting it ends any glide.</summary>
    public float Position
    {
        get => Scalar.InverseLerp(Limits.AtZero, Limits.AtOne, Offset);
        set
        {
            Content.Find<ChildArranger>()?.Arrange();
            Offset = Scalar.Lerp(Limits.AtZero, Limits.AtOne, value);
            (_speed, _wheelToGo) = (0, 0);
        }
    }

    private int Index => (int)Axis;

    /// <summary>From the view's lower or left edge to the content's.</summary>
    private float Offset
    {
        get =>
            Content.LocalPosition[Index] + Content.Rect.Min[Index] * Content.LocalScale[Index] - Node.Rect.Min[Index];
        set => Content.AnchoredPosition += Vector2.Zero.WithElement(Index, value - Offset);
    }

    private (float AtZero, float AtOne) Limits
    {
        get
        {
            var spare = Node.Rect.Size[Index] - Content.Rect.Size[Index] * Content.LocalScale[Index];
            var rest = Axis == Axis.X ? spare / 2 : spare;
            return spare < 0 ? (0, spare) : (rest, rest);
        }
    }

    private float Overshoot => Offset - Within(Offset);

    public void OnDrag(PointerEvent pointer)
    {
        var step = (Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.Position - pointer.Delta))[Index];
        if (!_isDragging)
            (_isDragging, _speed, _wheelToGo) = (true, 0, 0);
        var inside = Overshoot * step > 0 ? 0 : Within(Offset + step) - Offset;
        Offset += inside + (step - inside) * OverdragShare;
        _dragged += step;
    }

    public void OnDragEnd() => _isDragging = false;

    internal void TurnWheel(Vector2 notches)
    {
        _speed = 0;
        _wheelToGo += WheelStep * (Axis == Axis.X ? notches.Y - notches.X : -notches.Y);
        Log.Guard(Wheeled);
    }

    protected override void OnCreate() => Node.BlocksPointer = true;

    protected override void OnDisable() => (_isDragging, _speed, _wheelToGo) = (false, 0, 0);

    protected override void OnLateUpdate()
    {
        var time = Clock.RealDeltaTime;
        Content.Find<ChildArranger>()?.Arrange();
        // A list that was refilled jumps into range; only one that was pulled springs back.
        if (_knownLimits != Limits)
            (_knownLimits, Offset) = (Limits, Within(Offset));
        if (!_isDragging)
            Glide(time);
        else if (time > 0)
            _speed = Scalar.Lerp(_speed, _dragged / time, Share(SpeedSmoothing, time));
        _dragged = 0;
    }

    private static float Share(float rate, float time) => 1 - MathF.Exp(-rate * time);

    private float Within(float offset) => Math.Clamp(offset, Limits.AtOne, Limits.AtZero);

    private void Glide(float time)
    {
        _speed -= _speed * Share(Overshoot == 0 ? Friction : EdgeFriction, time);
        if (MathF.Abs(_speed) < RestSpeed)
            _speed = 0;
        _wheelToGo = Within(Within(Offset) + _wheelToGo) - Within(Offset);
        var rolled = _wheelToGo * Share(SpringRate, time);
        _wheelToGo -= rolled;
        Offset += _speed * time + rolled - Overshoot * Share(SpringRate, time);
    }
}
