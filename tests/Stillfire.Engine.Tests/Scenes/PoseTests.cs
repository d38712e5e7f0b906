/*
 * Checks how a node's place, rotation and scale follow from its ancestors, and what reparenting,
 * spawning and destruction do to them. The tests share a parent that is moved, turned and doubled
 * in size, so that a mistake in any one part of the pose shows up in the numbers.
 */
namespace Stillfire.Engine.Tests.Scenes;

public class PoseTests : WorldTest
{
    /// <summary>
    /// The quarter turn sends the local Z axis to world X. A child at z = 1 therefore lies at x =
    /// 10 + 2 * 1 = 12.
    /// </summary>
    private readonly Node _parent = new Node("parent").At(x: 10).Turned(y: 90).Scaled(2);

    [Fact]
    public void A_world_pose_follows_every_ancestor_also_after_it_was_read()
    {
        var leaf = _parent.AddChild(new Node().At(z: 1)).AddChild(new Node().At(y: 1));
        AssertNear(new(12, 2, 0), leaf.Position);
        AssertNear(Vector3.Right, leaf.Forward);
        var version = leaf.PoseVersion;

        // The change is made two levels above the leaf, whose pose has already been read, so a
        // cached value that is not renewed would show here.
        _parent.LocalRotation = Quaternion.Identity;

        AssertNear(new(10, 2, 2), leaf.Position);
        Assert.NotEqual(version, leaf.PoseVersion);
        AssertNear(new(1, 2, 3), leaf.PointToLocal(leaf.PointToWorld(new(1, 2, 3))));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_refuses_a_cycle()
    {
        var node = new Node().At(1, 2, 3).Turned(x: 30);

        node.SetParent(_parent);

        AssertNear(new(1, 2, 3), node.Position);
        AssertNear(new(30, 0, 0), node.EulerAngles, 0.01f);
        // The world scale stays 1 under a parent of scale 2, which leaves 0.5 for the local one.
        AssertNear(new(0.5f), node.LocalScale);
        Assert.Throws<InvalidOperationException>(() => _parent.SetParent(node));
    }

    [Fact]
    public void A_parent_of_no_size_does_not_poison_its_child()
    {
        var node = new Node().At(1, 2, 3);

        // Keeping the world pose would mean dividing by a scale of zero. The child must end with
        // finite values, so that it is whole again, at the parent's place, once the parent has its
        // size back.
        node.SetParent(_parent.Scaled(0));
        _parent.Scaled(1);

        AssertNear(_parent.Position, node.Position);
        AssertNear(Vector3.One, node.Scale);
    }

    [Fact]
    public void A_spawned_tree_is_in_place_before_its_creation_callbacks()
    {
        var seenAt = Vector3.Zero;
        var probe = new Node().Add(new Probe("a", []));
        probe.On["create"] = () => seenAt = probe.Node.Position;

        Scene.Spawn(probe, new(1, 2, 3), Quaternion.Identity, Scene.Spawn(_parent));

        AssertNear(new(1, 2, 3), seenAt);
        AssertNear(Vector3.Forward, probe.Node.Forward);
    }

    [Fact]
    public void A_destroyed_node_stays_where_it_ended()
    {
        var node = Scene.Spawn(_parent).AddChild(new Node().At(z: 1));

        node.Destroy();
        Step();
        // Moved after the node is gone: the node must keep its last place and not follow its
        // former parent.
        _parent.At(x: 50);

        AssertNear(new(12, 0, 0), node.Position);
    }
}
