namespace Stillfire.Engine.Physics;

/// <summary>
/// A component that hears, after the physics step, of what the solid colliders of its node or of its node's body have
/// run into. One of the two must have a body, and a kinematic one will do.
/// </summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
