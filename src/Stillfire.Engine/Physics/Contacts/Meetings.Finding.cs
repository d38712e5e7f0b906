/*
 * Turns touches between colliders into calls of See, on behalf of the colliders in Listening.
 * FindSolved reads them from the solver's arbiters, while FindOverlaps tests volumes and passes
 * over the pairs that IsSolvedAgainst leaves to the solver. Both rely on Listening and on the
 * colliders' Carrier, which must be brought up to date earlier in the tick, as must Way and Reach
 * for the overlaps. Where both colliders of a pair listen, it is found once from each side, as two
 * separate meetings.
 */
using Jitter2.Dynamics;

namespace Stillfire.Engine.Physics;

// The solver knows of the pairs that it keeps apart. Triggers, and things that it cannot move, are tested here.
internal static partial class Meetings
{
    /// <summary>Things that were built overlapping, and move together or not at all, have not run into each other.</summary>
    private const float LeastSpeed = 0.05f;

    private static readonly List<Collider> WithBodies = [];

    public static void FindOverlaps()
    {
        WithBodies.Clear();
        foreach (var collider in Collider.Running)
        {
            if (collider.Carrier is not null)
                WithBodies.Add(collider);
        }
        foreach (var (own, hearsContacts, hearsTriggers) in Listening)
        {
            // A pair needs a running body on at least one side, so a static collider only has to
            // look through those that have one.
            if (own.Carrier is null)
            {
                foreach (var other in WithBodies)
                    TestOverlap(own, other, hearsContacts, hearsTriggers);
            }
            else
            {
                // This comes past the collider itself and the others of its body too; CanMeet
                // turns them down, because they share a Carrier.
                foreach (var other in Collider.Running)
                    TestOverlap(own, other, hearsContacts, hearsTriggers);
            }
        }
        WithBodies.Clear();
    }

    /// <summary>Call it after every step of the solver: a glancing blow is over within one.</summary>
    public static void FindSolved()
    {
        foreach (var (own, hearsContacts, _) in Listening)
        {
            if (!hearsContacts || own.Mounted is not { } shape)
                continue;
            foreach (var arbiter in shape.RigidBody.Contacts)
            {
                if (OtherShape(arbiter, shape) is { } other)
                    ReadContact(arbiter, shape, other.Collider);
            }
        }
    }

    private static void TestOverlap(Collider own, Collider other, bool hearsContacts, bool hearsTriggers)
    {
        if (!own.Reach.Overlaps(other.Reach))
            return;
        var isTrigger = own.IsTrigger || other.IsTrigger;
        if (
            !(isTrigger ? hearsTriggers : hearsContacts)
            || own.IsSolvedAgainst(other)
            || !own.CanMeet(other)
            || !own.Volume.Meets(other.Volume, other.Way - own.Way)
        )
            return;

        var velocity = other.Velocity - own.Velocity;
        var point = other.ClosestPoint(own.ClosestPoint(other.Volume.Center));
        var contact = new Contact(other, point, velocity.Normalized, velocity, velocity);
        // A slow pair still counts as seen: at a speed of 0.03 it starts no contact, but one that
        // began at 2 goes on.
        See(new(own, other, isTrigger), contact, mayStart: isTrigger || velocity.Length() > LeastSpeed);
    }

    /// <summary>None when the pair is about another shape of the same body.</summary>
    private static ColliderShape? OtherShape(Arbiter arbiter, ColliderShape own)
    {
        var key = arbiter.Handle.Data.Key;
        if (key.Key1 != own.ShapeId && key.Key2 != own.ShapeId)
            return null;
        foreach (var shape in (arbiter.Body1 == own.RigidBody ? arbiter.Body2 : arbiter.Body1).Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return (ColliderShape)shape;
        }
        return null;
    }

    private static void ReadContact(Arbiter arbiter, ColliderShape own, Collider other)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        // Point and normal come from the hardest pushed point, the impulse from the sum: pushes of
        // 1, 3 and 2 give the second one's point and a total of 6. Without any push the total
        // stays 0, and See starts nothing from the empty default.
        var (strongest, total) = (default(ContactData.Contact), 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var wasSolved = (data.UsageMask & 16u << i) != 0;
            if (!wasSolved)
                continue;
            total += points[i].Impulse;
            if (points[i].Impulse > strongest.Impulse)
                strongest = points[i];
        }
        // The solver's normal runs from Body1 to Body2, so it is turned round when own is Body1,
        // to point out of the other.
        var normal = (Vector3)strongest.Normal * (arbiter.Body2 == own.RigidBody ? 1 : -1);
        var point = arbiter.Body1.Position + strongest.RelativePosition1;
        var contact = new Contact(other, point, normal, other.Velocity - own.Collider.Velocity, normal * total);
        See(new(own.Collider, other, IsTrigger: false), contact, mayStart: total > 0);
    }
}
