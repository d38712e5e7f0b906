namespace Stillfire.Game.Util;

/// <summary>Greys out what has died or broken.</summary>
public static class MaterialUtils
{
    /// <summary>Greys the renderers' own copies of their materials, so that nothing else changes.</summary>
    public static void MakeGray(IEnumerable<Renderer> renderers, IReadOnlyList<string> properties, float grayScale) =>
        MakeGray(renderers.SelectMany(renderer => renderer.OwnMaterials()), properties, grayScale);

    /// <summary>Greys those of the named colours that each material has.</summary>
    public static void MakeGray(IEnumerable<Material> materials, IReadOnlyList<string> properties, float grayScale)
    {
        foreach (var material in materials)
        {
            foreach (var property in properties.Where(material.HasColor))
                material.Set(property, material.GetColor(property).MakeGray(grayScale));
        }
    }
}
