/*
 * Runs the particles' lives. Restart only sets the clock and flags; OnLateUpdate then ages what is
 * in flight, emits what the frame is due and may destroy the node. Bursts, streams and Emit all
 * end in Bear, which adds only particles with Age below Life, so Progress never divides by a Life
 * of 0.
 */
using System.Runtime.InteropServices;

namespace Stillfire.Engine.Particles;

// Births, flights and deaths.
public sealed partial class ParticleEmitter
{
    private const int MaxParticles = 1000;

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _isBurstDue;
    private bool _hasPlayed;
    private Vector3? _lastPosition;

    public bool IsEmitting { get; private set; }
    public int ParticleCount => _particles.Count;

    /// <summary>Starts it and the emitters below from the beginning. Particles that are in flight go on.</summary>
    public void Play() => ForTree(Node, static emitter => emitter.Restart());

    /// <summary>Ends the emission, here and below. Particles that are in flight go on.</summary>
    public void Stop() => ForTree(Node, static emitter => emitter.IsEmitting = false);

    /// <summary>Sends out that many now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Bear(age: 0, offset: Vector3.Zero);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAtOnce)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        IsEmitting = false;
    }

    // Late, so that an effect which was spawned and then put in its place is born there.
    protected override void OnLateUpdate()
    {
        var seconds = UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        // Ageing goes before emitting: newborns are advanced by their own age in Bear and would
        // otherwise fly part of this frame twice.
        if (_particles.Count > 0)
            Age(seconds);
        if (IsEmitting)
            EmitFor(seconds);
        if (RemovesNode && _hasPlayed && !IsBusy(Node))
            Node.Destroy();
    }

    private static void ForTree(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }
        for (var i = 0; i < node.Children.Count; i++)
            ForTree(node.Children[i], action);
    }

    /// <summary>
    /// An emitter still in its delay counts as emitting, so a child that starts late keeps the node
    /// alive.
    /// </summary>
    private static bool IsBusy(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (
                node.Components[i]
                is ParticleEmitter { IsRunning: true }
                    and ({ IsEmitting: true } or { ParticleCount: > 0 })
            )
                return true;
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsBusy(node.Children[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Local particles fly in the node's space, so the world's down is turned into it.
    /// </summary>
    private Vector3 Pull =>
        (IsLocal ? Node.Rotation.Inverted * Vector3.Down : Vector3.Down) * (Gravity * Simulation.Gravity);

    /// <summary>
    /// A negative _time counts down the delay. Forgetting the last position keeps the first stream
    /// from trailing back to where the node last emitted.
    /// </summary>
    private void Restart()
    {
        (_time, _owed, _lastPosition) = (-Delay, 0, null);
        IsEmitting = _isBurstDue = _hasPlayed = true;
    }

    private void Age(float seconds)
    {
        // Survivors move down in place and keep their order; living never passes the one being
        // read, so none is overwritten unread.
        var particles = CollectionsMarshal.AsSpan(_particles);
        var (pull, living) = (Pull, 0);
        foreach (ref var particle in particles)
        {
            particle.Advance(seconds, pull, Drag);
            if (particle.Age < particle.Life)
                particles[living++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, living);
    }

    private void EmitFor(float seconds)
    {
        // Only time past the delay streams: a frame of 0.1 that takes _time from -0.04 to 0.06
        // emits for 0.06 seconds.
        var from = MathF.Max(0, _time);
        _time += seconds;
        if (_time < 0)
            return;
        if (_isBurstDue)
            Emit(Burst);
        Stream((Loops ? _time : MathF.Min(_time, Duration)) - from, seconds);

        // A loop's end makes a burst due, which goes out in the next frame. The excess carries
        // over: with a Duration of 1, 1.03 becomes 0.03, which was already streamed above.
        _isBurstDue = _time >= Duration;
        if (_isBurstDue)
            (_time, IsEmitting) = (Scalar.Repeat(_time, Duration), Loops);
    }

    // Each is born at its own moment and place within the frame, or a fast emitter would leave clumps.
    private void Stream(float emittingSeconds, float frameSeconds)
    {
        var wayBack = IsLocal ? Vector3.Zero : (_lastPosition ?? Node.Position) - Node.Position;
        _lastPosition = Node.Position;
        // The fraction left in _owed waits for the next frame. At a Rate of 100, 0.025 seconds
        // with nothing owed give ages 0.015 and 0.005, set 0.6 and 0.2 of the way back, and leave
        // 0.5.
        for (_owed += Rate * emittingSeconds; _owed >= 1; _owed--)
        {
            var age = (_owed - 1) / Rate;
            Bear(age, wayBack * Scalar.InverseLerp(0, frameSeconds, age));
        }
    }

    private void Bear(float age, Vector3 offset)
    {
        if (_particles.Count >= MaxParticles)
            return;
        var (position, direction) = Shape.Draw();
        // A local particle gets the node's turn and scale when drawn; giving them here too would
        // apply them twice.
        var (rotation, scale) = IsLocal ? (Quaternion.Identity, 1) : (Node.Rotation, NodeScale);
        var particle = new Particle
        {
            Position = IsLocal ? position : Node.PointToWorld(position) + offset,
            Velocity = rotation * direction * (Speed.Draw() * scale),
            Rotation = rotation,
            SpinAxis = Chance.Looks.OnSphere(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Size = Size.Draw() * scale,
            Color = StartColor.Draw(),
            Life = Life.Draw(),
        };
        particle.Advance(age, Pull, Drag);
        if (particle.Age < particle.Life)
            _particles.Add(particle);
    }
}
