namespace Stillfire.Engine.Particles;

/// <summary>How a flat particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>To the camera, and drawn out along its flight with the picture's top ahead: a spark.</summary>
    Stretched,

    /// <summary>Across its emitter's z axis: a shock ring, a mark on a wall.</summary>
    Flat,
}
