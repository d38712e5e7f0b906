namespace Stillfire.Content.Characters;

/// <summary>How broad a person is, as factors of the ordinary. All share one skeleton, and so one height.</summary>
public sealed record Physique(float Chest = 1, float Waist = 1, float Hips = 1, float Limbs = 1, float Jaw = 1)
{
    public static Physique Athletic { get; } = new();
    public static Physique Slender { get; } = new(0.92f, 0.82f, 1.04f, 0.86f, 0.86f);
    public static Physique Brawny { get; } = new(1.24f, 1.15f, 1.08f, 1.35f, 1.22f);
    public static Physique Portly { get; } = new(1.1f, 1.45f, 1.22f, 1.15f, 1.18f);
    public static Physique Gaunt { get; } = new(0.92f, 0.84f, 0.9f, 0.8f, 0.92f);
}
