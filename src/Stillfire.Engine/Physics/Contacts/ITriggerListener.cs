namespace Stillfire.Engine.Physics;

/// <summary>
/// A component that hears, after the physics step, when a collider of its node or of its node's body overlaps another
/// and either is a trigger. One of the two must have a body, and a kinematic one will do.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also when the other was switched off or destroyed inside.</summary>
    void OnTriggerExit(Collider other) { }
}
