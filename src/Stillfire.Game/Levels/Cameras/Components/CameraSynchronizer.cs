/*
 * Copies local values, not world ones, so the two cameras see the same only while their nodes'
 * parents have matching world transforms.
 */
namespace Stillfire.Game.Levels;

/// <summary>Makes its node's camera see what another sees.</summary>
public sealed class CameraSynchronizer(Camera source) : Component
{
    protected override void OnLateUpdate()
    {
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (
            source.Node.LocalPosition,
            source.Node.LocalRotation,
            source.Node.LocalScale
        );
        Node.Get<Camera>().FieldOfView = source.FieldOfView;
    }
}
