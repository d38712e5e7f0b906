namespace Stillfire.Game.Ui;

// A spin is one position, counted along the endless strip, that runs up, brakes, hesitates and settles.
public sealed partial class RouletteStrip
{
    private const float Pitch = RouletteItem.Pitch;
    private const int RunUpTurns = 3;
    private const int BrakingTurns = 4;
    private const float RunUpDuration = 1;
    private const float HesitationDuration = 0.4f;

    /// <summary>How far into a cell a peg lets go of the pointer.</summary>
    private const float ClickPlace = 0.31f;

    /// <summary>What an exponential ease has covered just before it jumps to its end.</summary>
    private const float ExpoReach = 1 - 1 / 1024f;

    private float _oldPinPosition = 1;
    private float _pinAngle;

    private enum Approach
    {
        /// <summary>Stops just past the cell's middle.</summary>
        Plain,

        /// <summary>Only just creeps out of the cell before.</summary>
        Creeping,

        /// <summary>Runs into the next cell, and falls back.</summary>
        Overshooting,
    }

    /// <summary>Spins to the prize of that spin, from 0, and reports it as the strip begins to settle on it.</summary>
    public Sequence Spin(int order, Action<RouletteItemData> onResult)
    {
        var index = _records.FindIndex(record => record.Order == order);
        var rest = BrakingTurns * Length + (index + 0.5f - PointerCells) * Pitch;
        var spin = new Sequence().Then(Move(0, RunUpTurns * Length, RunUpDuration).Eased(Ease.Linear)).LinkedTo(this);
        var (stop, settleDuration, period) = ChooseApproach(index) switch
        {
            Approach.Plain => StopPlainly(spin, rest),
            Approach.Creeping => Creep(spin, rest),
            _ => Overshoot(spin, rest),
        };
        return spin.Call(() =>
            {
                Select(index);
                onResult(_records[index]);
            })
            .Then(
                Tween
                    .Value(stop, rest, settleDuration, position => UpdateSpin(position, isSettling: true))
                    .Eased(Easing.Elastic(Ease.OutElastic, amplitude: 0, period))
            );
    }

    private static Approach ChooseApproach(int index) =>
        (index - GrandPrizeIndex) switch
        {
            -1 => Approach.Overshooting,
            1 => Approach.Creeping,
            0 => DrawApproach(nearMissChance: 0.4f),
            _ => DrawApproach(nearMissChance: 0.01f),
        };

    /// <param name="nearMissChance">The chance of each of the two near misses.</param>
    private static Approach DrawApproach(float nearMissChance) =>
        (Chance.Play.Value() / nearMissChance) switch
        {
            < 1 => Approach.Creeping,
            < 2 => Approach.Overshooting,
            _ => Approach.Plain,
        };

    private Settling StopPlainly(Sequence spin, float rest)
    {
        var (far, stop) = (rest + 0.15f * Pitch, rest + 0.075f * Pitch);
        var braking = BrakingDuration(far, Ease.OutCubic);
        spin.Then(Move(0, far, braking).Eased(Ease.OutCubic)).Then(Move(far, stop, 0.1f * braking).Eased(Ease.InCubic));
        return new(stop, 0.5f * braking, Period: 0.3f);
    }

    private Settling Creep(Sequence spin, float rest)
    {
        var (near, stop) = (rest - 0.232f * Pitch, rest - 0.116f * Pitch);
        spin.Then(BrakeSlowly(near)).Then(Move(near, stop, HesitationDuration).Eased(Ease.InExpo));
        return new(stop, Duration: 1, Period: 0.3f);
    }

    private Settling Overshoot(Sequence spin, float rest)
    {
        var beyond = (0.5f + Chance.Play.Range(0.13f, 0.21f)) * Pitch;
        var (far, stop) = (rest + beyond, rest + beyond / 2);
        spin.Then(BrakeSlowly(far)).Then(Move(far, stop, HesitationDuration).Eased(Ease.InCubic));
        return new(stop, Duration: 1, Period: 0.6f);
    }

    private Tween BrakeSlowly(float end) =>
        Tween
            .Value(
                0,
                1,
                BrakingDuration(end, Ease.OutExpo),
                progress => UpdateSpin(Scalar.Lerp(0, end, progress / ExpoReach))
            )
            .Eased(Ease.OutExpo);

    /// <summary>The time in which braking to that position starts at the run-up's speed.</summary>
    private float BrakingDuration(float end, Ease ease) =>
        TweenUtils.GetDuration(
            TweenUtils.GetSpeed(0, end, 0, 1, ease),
            TweenUtils.GetSpeed(0, RunUpTurns * Length, 0.99f, RunUpDuration, Ease.Linear),
            RunUpDuration
        );

    private Tween Move(float from, float to, float duration) =>
        Tween.Value(from, to, duration, position => UpdateSpin(position));

    private void UpdateSpin(float position, bool isSettling = false)
    {
        Content.AnchoredX = -Scalar.Repeat(position, Length);
        var place = Scalar.Repeat(position, Pitch) / Pitch;
        if (_oldPinPosition <= ClickPlace && place > ClickPlace)
            SoundModule.Instance?.PlayRoulettePinClick(1);
        _oldPinPosition = place;

        var angle = PinAnimationCurve.Evaluate(place < PinAnimationCurve.StartTime ? place + 1 : place);
        if (!isSettling || MathF.Abs(angle) <= MathF.Abs(_pinAngle))
            Pin.Turned(z: _pinAngle = angle);
    }

    private readonly record struct Settling(float From, float Duration, float Period);
}
