/*
 * Builds the tweens that answer a hit: a blink written into the colours of the figure materials,
 * and a flinch that raises and lowers the weight of one animator layer. Both run on real time, so
 * slow motion doesn't stretch them, and both are linked to the node of what they change. A flinch
 * is null when the animator has no layer 1.
 */
namespace Stillfire.Game.Player;

/// <summary>How a living character shows that it was hit.</summary>
public static class CharacterUtils
{
    private const float BlinkSeconds = 0.5f;
    private const int FlinchLayer = 1;
    private const float FlinchWeight = 0.5f;
    private const float FlinchInSeconds = 0.1f;
    private const float FlinchOutSeconds = 0.22f;

    private static readonly string[] BlinkColors = [Shader.Diffuse, Shader.FalloffColor, Shader.SelfShadowColor];

    /// <summary>A white flash that fades back to the body's own colours.</summary>
    public static Sequence CreateBlinkEffect(Renderer renderer)
    {
        var blink = new Sequence().OnRealTime().LinkedTo(renderer.Node);
        foreach (var material in renderer.OwnMaterials().Where(material => material.Shader == Shader.Figure))
        {
            // Read before the tween writes any white, because these are what it returns to: t = 0
            // shows white, 0.5 the halfway mix and 1 the colours read here.
            var colors = Array.ConvertAll(BlinkColors, material.GetColor);
            // A blink killed midway would leave the material partly white, so the kill jumps to t
            // = 1.
            blink.With(Tween.Value(0, 1, BlinkSeconds, Show)).OnKill(() => Show(1));

            void Show(float t) => BlinkColors.For((name, i) => material.Set(name, Color.White.LerpTo(colors[i], t)));
        }
        return blink;
    }

    /// <summary>A flinch, for an animator that has a layer for it.</summary>
    public static Sequence? CreateDamagedEffect(Animator animator) =>
        animator.LayerCount <= FlinchLayer
            ? null
            : new Sequence()
                .Then(animator.BlendLayerTo(FlinchLayer, FlinchWeight, FlinchInSeconds).Eased(Ease.InOutCubic))
                .Then(animator.BlendLayerTo(FlinchLayer, 0, FlinchOutSeconds).Eased(Ease.InOutCubic))
                .OnRealTime()
                .LinkedTo(animator.Node);

    public static Tween BlendLayerTo(this Animator animator, int layer, float weight, float seconds) =>
        Tween.To(() => animator.GetLayerWeight(layer), value => animator.SetLayerWeight(layer, value), weight, seconds);
}
