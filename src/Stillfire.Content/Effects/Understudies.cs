namespace Stillfire.Content.Effects;

/// <summary>
/// One of each thing that effects are drawn with. They are never switched on: standing in the scene is enough to have
/// their pictures and shaders made ready as it loads, and not at the first shot.
/// </summary>
internal static class Understudies
{
    public static Node Build() =>
        new Node(nameof(Understudies))
            .Inactive()
            .Carrying(
                new SpriteRenderer(),
                new SpriteRenderer(material: ParticleMaterials.Soft),
                new SpriteRenderer(material: ParticleMaterials.Disc),
                new SpriteRenderer(material: Motes.Star),
                new SpriteRenderer(material: Motes.Ring),
                new MeshRenderer(Motes.Puff),
                new MeshRenderer(Motes.Ember),
                new MeshRenderer(Motes.Chip) { Materials = [Paint.Glass(0xFFFFFF).Material!] },
                new WorldText { Text = "0" }
            );
}
