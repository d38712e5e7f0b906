/*
 * Draws each living particle as a quad or, with a mesh, as a copy of it. Draw brings local
 * particles into the world before the helpers see them; Bounds runs the same helpers on the stored
 * values and transforms the finished box instead. Neither changes a stored particle.
 */
using System.Runtime.InteropServices;

namespace Stillfire.Engine.Particles;

// What its particles look like.
public sealed partial class ParticleEmitter
{
    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            // How far a particle of size 1 reaches: a unit quad's corner is 0.71 from its centre,
            // and a mesh may sit off its own origin.
            var extent = Mesh is null ? 0.75f : Mesh.Bounds.Center.Length() + Mesh.Bounds.Size.Length() / 2;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                var reach = SizeOf(particle) * extent + TailOf(particle).Length();
                bounds = bounds.Including(Bounds.Around(particle.Position, new(2 * reach)));
            }
            return IsLocal ? bounds.Transformed(Node.Matrix) : bounds;
        }
    }

    private float NodeScale => MathF.Abs(Node.Scale.X);

    internal override void Draw(View view)
    {
        // Particle i owns corners 4i to 4i + 3, so a flat one of size 0 still fills its four.
        var corners = Mesh is null ? view.AddQuads(this, Materials[0], _particles.Count) : default;
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = IsLocal ? InWorld(_particles[i]) : _particles[i];
            var color = particle.Color * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
            if (Mesh is null)
                DrawFlat(view, particle, color, corners.Slice(i * 4, 4));
            else if (SizeOf(particle) > 0)
                view.AddMesh(this, Mesh, MatrixOf(particle), color);
        }
    }

    private static float AngleOf(in Particle particle) => particle.Angle + particle.Spin * particle.Age;

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    // No longer than the way it has come, or a burst of sparks would start out through the wall that it struck.
    private Vector3 TailOf(in Particle particle) =>
        Facing == ParticleFacing.Stretched ? -particle.Velocity * MathF.Min(Stretch, particle.Age) : Vector3.Zero;

    /// <summary>
    /// World particles took the node's scale at birth; only local ones get it here, on a copy.
    /// </summary>
    private Particle InWorld(Particle particle) =>
        particle with
        {
            Position = Node.PointToWorld(particle.Position),
            Velocity = Vector3.TransformNormal(particle.Velocity, Node.Matrix),
            Rotation = Node.Rotation,
            Size = particle.Size * NodeScale,
        };

    private Matrix4x4 MatrixOf(in Particle particle) =>
        Matrix4x4.CreateScale(SizeOf(particle))
        * Matrix4x4.CreateFromQuaternion(particle.Rotation * Quaternion.About(particle.SpinAxis, AngleOf(particle)))
        * Matrix4x4.CreateTranslation(particle.Position);

    private void DrawFlat(View view, in Particle particle, Color color, Span<Vertex> corners)
    {
        var half = SizeOf(particle) / 2;
        var tail = TailOf(particle);
        var sight = (particle.Position - view.Position).Normalized;
        var plane =
            Facing == ParticleFacing.Flat ? particle.Rotation
            : tail == Vector3.Zero ? view.Rotation
            : Quaternion.Look(sight, -tail);
        // Spin would turn a stretched quad off its line of flight.
        if (Facing != ParticleFacing.Stretched)
            plane *= Quaternion.About(Vector3.Forward, AngleOf(particle));
        // Shifts the centre back by half the tail and lengthens up to match, so the front edge
        // stays put: size 0.2 and a tail of 0.4 across the sight run from 0.1 ahead of the
        // particle to 0.5 behind it.
        var (right, up) = (plane * Vector3.Right * half, plane * Vector3.Up * half - tail / 2);
        View.FillQuad(corners, color, particle.Position + tail / 2, right, up);
    }
}
