namespace Stillfire.Engine.Particles;

/// <summary>One particle, in the world or, for a local emitter, in its node's space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Its emitter's, at its birth.</summary>
    public Quaternion Rotation;
    public Vector3 SpinAxis;
    public float Angle;
    public float Spin;
    public float Size;
    public Color Color;
    public float Age;
    public float Life;

    public readonly float Progress => Age / Life;

    // The exact flight under a steady pull and a linear drag, so that an effect has one shape at any frame rate.
    public void Advance(float seconds, Vector3 pull, float drag)
    {
        Age += seconds;
        if (drag < 0.01f)
        {
            Position += (Velocity + pull * (seconds / 2)) * seconds;
            Velocity += pull * seconds;
            return;
        }
        var terminal = pull / drag;
        var lost = (Velocity - terminal) * (float)-double.ExpM1(-drag * seconds);
        Position += terminal * seconds + lost / drag;
        Velocity -= lost;
    }
}
