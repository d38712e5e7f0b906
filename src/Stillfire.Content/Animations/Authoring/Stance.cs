namespace Stillfire.Content.Animations;

/// <summary>
/// A pose in an animator's words, built up from the hips outwards. Angles are degrees and may pass a full turn: pitch
/// is forward, yaw, twist and lean are to the right. Places are measured from the point on the floor below the figure.
/// </summary>
internal partial struct Stance
{
    private const float PointingElbow = 14;
    private const float HeadYawLimit = 75;
    private const float HeadPitchLimit = 55;

    // Nothing but floats, so that a clip can draw a curve through each.
    private Vector3 _hips;
    private Vector3 _turn;
    private float _twist;
    private Vector3 _torso;
    private Vector3 _head;
    private LimbStance _armL;
    private LimbStance _armR;
    private LimbStance _legL;
    private LimbStance _legR;

    public readonly float Height => _hips.Y;

    /// <summary>A fresh stance with its hips at that height, its limbs hanging.</summary>
    public static Stance At(float y, float x = 0, float z = 0) => new Stance().Hips(y, x, z).Arms(0, 8, 12);

    public readonly Stance Hips(float y, float x = 0, float z = 0) => this with { _hips = new(x, y, z) };

    /// <summary>Turns the whole body: first the twist about its spine, then lean, pitch and yaw.</summary>
    public readonly Stance Turn(float pitch = 0, float yaw = 0, float lean = 0, float twist = 0) =>
        this with
        {
            _turn = new(pitch, yaw, lean),
            _twist = twist,
        };

    public readonly Stance Torso(float pitch = 0, float yaw = 0, float lean = 0) =>
        this with
        {
            _torso = new(pitch, yaw, lean),
        };

    public readonly Stance Head(float pitch = 0, float yaw = 0, float lean = 0) =>
        this with
        {
            _head = new(pitch, yaw, lean),
        };

    /// <summary>Moves the hips, and bends the back, by so much more. Pinned hands and feet stay.</summary>
    public readonly Stance Shift(float y = 0, float x = 0, float pitch = 0, float yaw = 0, float lean = 0) =>
        this with
        {
            _hips = _hips + new Vector3(x, y, 0),
            _torso = _torso + new Vector3(pitch, yaw, lean),
        };

    /// <summary>Turns the head towards a bearing, however the body lies, as far as a neck goes.</summary>
    public readonly Stance Look(float yaw = 0, float pitch = 0)
    {
        var sight = Chest.Rotation.Inverted * Bearing(yaw, pitch);
        var down = -MathF.Asin(Math.Clamp(sight.Y, -1, 1)) * Scalar.RadiansToDegrees;
        var aside = MathF.Atan2(sight.X, MathF.Max(sight.Z, 0.25f)) * Scalar.RadiansToDegrees;
        return Head(Math.Clamp(down, -HeadPitchLimit, HeadPitchLimit), Math.Clamp(aside, -HeadYawLimit, HeadYawLimit));
    }

    /// <summary>Swing is forward from hanging; spread and twist are outwards; tip bends the wrist down.</summary>
    public readonly Stance ArmR(float swing, float spread, float bend, float twist = 0, float tip = 0) =>
        this with
        {
            _armR = new(swing, spread, bend, twist, tip),
        };

    public readonly Stance ArmL(float swing, float spread, float bend, float twist = 0, float tip = 0) =>
        this with
        {
            _armL = new(swing, spread, bend, twist, tip),
        };

    public readonly Stance Arms(float swing, float spread, float bend, float twist = 0, float tip = 0) =>
        ArmL(swing, spread, bend, twist, tip).ArmR(swing, spread, bend, twist, tip);

    /// <summary>A leg in the air, in the same words as an arm.</summary>
    public readonly Stance LegR(float swing, float spread, float bend, float twist = 0, float tip = 30) =>
        this with
        {
            _legR = new(swing, spread, bend, twist, tip),
        };

    public readonly Stance LegL(float swing, float spread, float bend, float twist = 0, float tip = 30) =>
        this with
        {
            _legL = new(swing, spread, bend, twist, tip),
        };

    public readonly Stance Legs(float swing, float spread, float bend, float twist = 0, float tip = 30) =>
        LegL(swing, spread, bend, twist, tip).LegR(swing, spread, bend, twist, tip);

    /// <summary>Pins a foot to a place, its sole level unless the heel is raised by some degrees.</summary>
    public readonly Stance FootR(float x, float z, float y = 0, float heel = 0, float twist = 10) =>
        this with
        {
            _legR = LimbStance.Foot(new(x, y, z), heel, twist),
        };

    public readonly Stance FootL(float x, float z, float y = 0, float heel = 0, float twist = 10) =>
        this with
        {
            _legL = LimbStance.Foot(new(x, y, z), heel, twist),
        };

    /// <summary>Pins both feet, each so far to its side.</summary>
    public readonly Stance Feet(float x, float z = 0, float y = 0, float heel = 0, float twist = 12) =>
        FootL(-x, z, y, heel, twist).FootR(x, z, y, heel, twist);

    /// <summary>Pins a wrist to a place. A twist inwards lifts the elbow out.</summary>
    public readonly Stance HandR(float x, float y, float z, float twist = -25) =>
        this with
        {
            _armR = LimbStance.Hand(new(x, y, z), twist),
        };

    public readonly Stance HandL(float x, float y, float z, float twist = -25) =>
        this with
        {
            _armL = LimbStance.Hand(new(x, y, z), twist),
        };

    public readonly Stance Hands(float x, float y, float z, float twist = -25) =>
        HandL(-x, y, z, twist).HandR(x, y, z, twist);

    /// <summary>Points a gun along a bearing, however the body lies.</summary>
    public readonly Stance AimR(float yaw = 0, float pitch = 0) =>
        this with
        {
            _armR = LimbStance.Pointing(Chest.Rotation.Inverted * Bearing(yaw, pitch), PointingElbow),
        };

    public readonly Stance AimL(float yaw = 0, float pitch = 0) => Mirrored().AimR(-yaw, pitch).Mirrored();

    /// <summary>Looks ahead and points both guns there, each so many degrees to its own side.</summary>
    public readonly Stance AimBoth(float apart, float pitch = 0) =>
        AimL(-apart, pitch).AimR(apart, pitch).Look(0, pitch);

    /// <summary>A stance in the air, with its turn and its legs let go by that share.</summary>
    public readonly Stance Relaxed(float share) =>
        this with
        {
            _turn = _turn * (1 - share),
            _legL = _legL.Eased(1 - share),
            _legR = _legR.Eased(1 - share),
        };

    public readonly Stance Mirrored() =>
        new()
        {
            _hips = _hips with { X = -_hips.X },
            _turn = _turn * new Vector3(1, -1, -1),
            _twist = -_twist,
            _torso = _torso * new Vector3(1, -1, -1),
            _head = _head * new Vector3(1, -1, -1),
            _armL = _armR.Mirrored(),
            _armR = _armL.Mirrored(),
            _legL = _legR.Mirrored(),
            _legR = _legL.Mirrored(),
        };

    private static Vector3 Bearing(float yaw, float pitch) => Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward;
}
