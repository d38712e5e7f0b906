namespace Stillfire.Engine.Particles;

/// <summary>
/// Sends out particles, moves them and draws them. An effect is a node with one of these and more on its children,
/// which play and stop with it. Sizes and speeds follow the node's scale.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>Flat particles; without a material, <see cref="ParticleMaterials.Soft"/>.</summary>
    public ParticleEmitter(Material? material = null) => Materials = [material ?? ParticleMaterials.Soft];

    /// <summary>Particles that are copies of a model, scaled by their size.</summary>
    public ParticleEmitter(Model model) => (Mesh, Materials) = model;

    /// <summary>The seconds for which it emits, or of one loop.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>The seconds between being played and starting.</summary>
    public float Delay { get; init; }

    /// <summary>Whether it plays whenever its node comes alive, or waits for <see cref="Play"/>.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    /// <summary>Destroys its node once it has played and nothing is left of it or of the emitters below.</summary>
    public bool RemovesNode { get; init; }

    /// <summary>Slow motion does not slow it.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Whether its particles move with its node, or stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>How many it sends out at once, at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many it sends out in a second.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>From edge to edge.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>Its turn at birth, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>In degrees a second. A flat particle turns in its plane, a mesh about an axis of its own.</summary>
    public Spread Spin { get; init; }

    /// <summary>A change shows on the particles born after it.</summary>
    public ColorSpread StartColor { get; set; } = Color.White;

    /// <summary>The share of the world's gravity that pulls them; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which their speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public ColorRamp? ColorOverLife { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>With <see cref="ParticleFacing.Stretched"/>, the seconds of its flight that a particle's tail covers.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>With one, each particle is this mesh and <see cref="Facing"/> does not count.</summary>
    public Mesh? Mesh { get; set; }
}
