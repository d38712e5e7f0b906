/*
 * Hides the rope on creation, and on the first Show lifts it by DropHeight and tweens it back to
 * its placed height while its alpha rises to 1.
 */
namespace Stillfire.Game.Enemies;

/// <summary>The rope that an enemy slides down: it drops from above and fades in.</summary>
public sealed class DropRopeController(Node ropeObject, Renderer? ropeRenderer = null) : Component
{
    private const float DropHeight = 3;
    private const float DropSeconds = 0.5f;
    private const float FadeSeconds = 0.25f;

    private bool _isShown;

    public void Show()
    {
        // A second call during the drop would take the moving height for the resting one.
        if (_isShown)
            return;
        _isShown = true;
        var height = ropeObject.Position.Y;
        ropeObject.Position += Vector3.Up * DropHeight;
        ropeObject.MoveTo(Axis.Y, height, DropSeconds).Eased(Ease.OutBack);
        Tween.Value(0, 1, FadeSeconds, SetAlpha).LinkedTo(this);
    }

    protected override void OnCreate() => SetAlpha(0);

    private void SetAlpha(float alpha)
    {
        // Without a renderer the rope still drops, but nothing fades.
        var materials = ropeRenderer?.OwnMaterials() ?? [];
        for (var i = 0; i < materials.Count; i++)
        {
            materials[i].Set(Shader.Diffuse, materials[i].GetColor(Shader.Diffuse).SetAlpha(alpha));
            // Blending is needed only while the rope is see-through.
            materials[i].Blend = alpha < 1 ? Blend.Alpha : Blend.Opaque;
        }
    }
}
