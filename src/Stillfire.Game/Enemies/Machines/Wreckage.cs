namespace Stillfire.Game.Enemies;

/// <summary>The look of an aircraft that has been shot down.</summary>
internal static class Wreckage
{
    private const float ScorchSeconds = 0.5f;
    private const float FlashWhiteness = 0.9f;
    private const float ScorchedGray = 0.9f;
    private const float ScorchedDarkness = 0.5f;

    /// <summary>The paint flashes white, and settles on a dark grey.</summary>
    /// <remarks>
    /// Each colour keeps its own alpha on the way to white and to black: in these materials the alpha of the paint is
    /// its opacity, and that of the rim its strength. Fading towards an opaque white or black would fill in a pane
    /// that is meant to be seen through, and thicken the machines' faint rim into a dark outline.
    /// </remarks>
    public static void Scorch(IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        foreach (var material in renderer.OwnMaterials())
        foreach (var property in EnemyCharacter.MaterialColorProps.Where(material.HasColor))
        {
            var paint = material.GetColor(property);
            var (flash, burnt) = (paint.Lighter(FlashWhiteness), paint.MakeGray(ScorchedGray).Darker(ScorchedDarkness));
            material.Set(property, flash);
            Tween
                .Value(0, 1, ScorchSeconds, t => material.Set(property, flash.LerpTo(burnt, t)))
                .OnRealTime()
                .LinkedTo(renderer);
        }
    }
}
