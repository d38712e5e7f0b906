/*
 * Builds the floor, boxes and people that physics tests drop, throw and listen to. Floor spawns
 * itself, while Crate hands back a body whose node the caller must still place and spawn. Person
 * spawns a skeleton with its ragdoll, and GoLimp then lets it fall by clearing the kinematic flag
 * of its bodies.
 */
namespace Stillfire.Engine.Tests.Physics;

/// <summary>The things that the physics tests build their scenes of.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected static Layer People => new(7);

    /// <summary>Thin, with its top at height 0.</summary>
    protected static BoxCollider Floor() =>
        Scene.Spawn(new Node("Floor").At(y: -0.05f)).Add(new BoxCollider { Size = new(200, 0.1f, 200) });

    /// <summary>A unit box, not yet in the scene.</summary>
    protected static Body Crate(bool isKinematic = false) =>
        new Node("Crate").Carrying(new BoxCollider()).Add(new Body { IsKinematic = isKinematic });

    protected static Ragdoll Person(out Skeleton skeleton, float x = 0)
    {
        skeleton = new(new Node("Person").At(x));
        var ragdoll = new Ragdoll(skeleton, People);
        Scene.Spawn(skeleton.Root);
        return ragdoll;
    }

    protected static void GoLimp(Ragdoll ragdoll)
    {
        foreach (var body in ragdoll.Bodies)
            body.IsKinematic = false;
    }

    /// <summary>
    /// Scales the step along with the time, so ticks keep their real rate and each one only covers
    /// less: at 0.35 a step is 0.35 of TickInterval, and at 0 it is nothing.
    /// </summary>
    protected static void SetPace(float scale) =>
        (Clock.TimeScale, Clock.FixedStep) = (scale, scale * Clock.TickInterval);

    protected sealed class Ears : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public List<Contact> Contacts { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");
    }
}
