namespace Stillfire.Game.Util;

/// <summary>Drives the two fills of the sprite on its node, whose material is of <see cref="Shader.Fill"/>.</summary>
public sealed class SpriteFillController : Component
{
    private Material Material => field ??= GetSpriteRenderer().OwnMaterials()[0];

    public SpriteRenderer GetSpriteRenderer() =>
        Node.Find<SpriteRenderer>()
        ?? throw new InvalidOperationException($"Cannot find spriteRenderer in the game object: {Node.Name}");

    public float GetAlphaFillAmount() => Material.GetNumber(Shader.FillAmount);

    public float GetColoredFillAmount() => Material.GetNumber(Shader.ColoredFillAmount);

    /// <summary>How much of the sprite is drawn at all.</summary>
    public void SetAlphaFillAmount(float value) => Material.Set(Shader.FillAmount, Scalar.Clamp01(value));

    /// <summary>How much of the sprite is drawn in colour.</summary>
    public void SetColoredFillAmount(float value) => Material.Set(Shader.ColoredFillAmount, Scalar.Clamp01(value));

    public Tween DOAlphaFill(float endValue, float duration) =>
        Tween.To(GetAlphaFillAmount, SetAlphaFillAmount, endValue, duration).Targeting(this);

    public Tween DOColorFill(float endValue, float duration) =>
        Tween.To(GetColoredFillAmount, SetColoredFillAmount, endValue, duration).Targeting(this);

    protected override void OnCreate() => GetSpriteRenderer();
}
