/*
 * Checks emitters, trails and lines by stepping the world and reading particle counts, bounds or
 * the quads a View collects. Expected numbers follow from rate, life and speed, so changing one of
 * these settings means working out the result again. The camera stands 20 behind the origin for
 * the tests that collect.
 */
namespace Stillfire.Engine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    private readonly View _view = new();
    private readonly Camera _camera = Scene.Spawn(new Node().At(z: -20)).Add(new Camera());

    [Fact]
    public void AnEffectIsBornWhereItIsPutAndRemovesItselfAfterItsLastChild()
    {
        var flash = new Node().Add(
            new ParticleEmitter
            {
                Burst = 5,
                Duration = 0,
                Life = 0.25f,
                RemovesNode = true,
            }
        );
        // Sixteen particles at 16 a second take one second, from 0.5 to 1.5, and the last of them
        // is gone by 3.5. The parent's burst is over long before that, but its node has to wait
        // for this child.
        var smoke = new Node().Add(
            new ParticleEmitter
            {
                Rate = 16,
                Delay = 0.5f,
                Life = 2,
            }
        );
        // Moved after spawning but before the first step; the burst must appear at x = 3 and not
        // at the origin.
        Scene.Spawn(flash.With(smoke)).At(x: 3);
        Step();
        AssertNear(new(3, 0, 0), flash.Bounds.Center);
        Assert.Equal((5, 0), (flash.ParticleCount, smoke.ParticleCount));

        Run(2);
        Assert.Equal((0, 16), (flash.ParticleCount, smoke.ParticleCount));
        Assert.True(flash.Exists);
        Run(1.6f);
        Assert.False(flash.Node.Exists);
    }

    [Fact]
    public void PlayAndStopReachTheChildrenAndEachKeepsItsOwnClock()
    {
        ParticleEmitter Jet(bool usesRealTime) =>
            new Node().Add(
                new ParticleEmitter
                {
                    Rate = 8,
                    Loops = true,
                    Life = 10,
                    PlaysAtOnce = false,
                    UsesRealTime = usesRealTime,
                }
            );
        var (slowed, real) = (Jet(false), Jet(true));
        Scene.Spawn(slowed.With(real));
        // Play and Stop are called on the parent alone. At a quarter of the speed its two seconds
        // count as 0.5 and give 0.5 * 8 = 4 particles, while the child on real time gives 2 * 8 =
        // 16. A life of 10 keeps all of them countable, and the second after Stop must add none.
        Clock.TimeScale = 0.25f;
        Run(1);
        slowed.Play();
        Run(2);
        slowed.Stop();
        Run(1);

        Assert.Equal((4, 16), (slowed.ParticleCount, real.ParticleCount));
    }

    /// <summary>
    /// The expected point is the exact solution after one second, so one big step must match a
    /// hundred small ones. Forward it is 4 * (1 - e^-2) / 2 = 1.729; the fall is 9.81 / 2 * (1 -
    /// 0.4323) = 2.784.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(false, 100, 0)]
    [InlineData(true, 10, 5)]
    public void AFlightIsTheSameAtAnyFrameRateAndOnlyALocalOneMovesWithItsNode(bool isLocal, int frames, float x)
    {
        var emitter = Scene
            .Spawn(new Node())
            .Add(
                new ParticleEmitter
                {
                    Shape = EmitterShape.Cone(0),
                    Speed = 4,
                    Drag = 2,
                    Gravity = 1,
                    Life = 2,
                    IsLocal = isLocal,
                }
            );
        // Emitted before the node moves, so x tells whether the particle stayed behind in the
        // world or came along to 5.
        emitter.Emit(1);
        emitter.At(x: 5);
        for (var i = 0; i < frames; i++)
            World.Step(1f / frames);

        AssertNear(new(x, -2.784f, 1.729f), emitter.Bounds.Center, 0.01f);
    }

    [Fact]
    public void ATrailReachesBackByItsLifeAndGoesOnceItHasFaded()
    {
        var trail = Scene
            .Spawn(new Node())
            .Add(
                new Trail
                {
                    Life = 0.2f,
                    Width = 0.5f,
                    EndWidth = 0,
                    RemovesNode = true,
                }
            );
        // Standing still for longer than its life must not count as faded, or RemovesNode would
        // take the trail away before it ever moved.
        Run(0.5f);
        trail.Node.MoveTo(Axis.X, 5, 0.5f).Eased(Ease.Linear);
        Run(0.5f);
        _view.Collect(_camera);
        // The node covers 10 units a second, so a life of 0.2 reaches back 2 units, from 5 to 3.
        // The tail has no width, and the head lies half of 0.5 to either side.
        AssertNear(new(3, 0, 0), _view.QuadCorners[0].Position);
        AssertNear(new(5, 0.25f, 0), Vector3.Abs(_view.QuadCorners[^2].Position));

        Run(0.25f);
        Assert.False(trail.Exists);
    }

    [Fact]
    public void SteadyEffectsAllocateNothingAndLeaveThePlaysChanceAlone()
    {
        var node = new Node().Carrying(
            new ParticleEmitter
            {
                Rate = 64,
                Loops = true,
                Speed = (1, 2),
                Facing = ParticleFacing.Stretched,
            },
            new Trail(),
            new Line { Points = [Vector3.Zero, Vector3.Up] }
        );
        Scene.Spawn(node).MoveTo(Axis.Z, 50, 5).Eased(Ease.Linear);
        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Step();
                _view.Collect(_camera);
            }
        }
        // Compared at the end with the next number from Chance.Play: had an effect drawn from the
        // play stream, the two would differ.
        var untouched = Chance.Play;
        // A warm-up, so that buffers reach their steady size before allocation is measured.
        Watch(128);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Watch(64);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One draw call each for the emitter, the trail and the line, which shows that all of them
        // were at work while allocation was counted.
        Assert.Equal(3, _view.SeeThrough.Length);
        Assert.Equal(untouched.Value(), Chance.Play.Value());
    }
}
