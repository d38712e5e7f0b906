using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>The first hero: a rooftop courier in a teal jacket and an orange scarf.</summary>
public static class Courier
{
    private const int Teal = 0x14B8B0;
    private const int DeepTeal = 0x0B7C88;
    private const int Orange = 0xFF8A1E;
    private const int Cream = 0xFFF3DE;
    private const int Navy = 0x3D4A8C;
    private const int Chestnut = 0x74402A;

    public static Model Everyday =>
        field ??= Person.Model(
            0xF6C29B,
            Physique.Athletic,
            p =>
                p.Face(Mood.Keen, brows: Chestnut)
                    .Hair(Chestnut)
                    .Tufts(
                        Chestnut,
                        0.05f,
                        (0, 1.385f, new(0.02f, 0.07f, 0.085f)),
                        (-38, 1.38f, new(-0.035f, 0.065f, 0.06f)),
                        (40, 1.38f, new(0.06f, 0.055f, 0.05f)),
                        (0, 1.412f, new(0.01f, 0.085f, -0.03f)),
                        (150, 1.385f, new(0.035f, 0.05f, -0.085f)),
                        (215, 1.375f, new(-0.04f, 0.04f, -0.085f))
                    )
                    .Top(Teal, cuffs: DeepTeal)
                    .Shirt(Cream)
                    .OnTrunk(trunk =>
                        trunk
                            .Band(DeepTeal, (WaistY - 0.02f, WaistY + 0.025f), 0.007f)
                            .Band(Cream, (0.97f, 1.005f), arc: (95, 265))
                    )
                    .Scarf(Orange)
                    .Hands(Navy)
                    .Trousers(Navy)
                    .Shoes(Orange, sole: Cream)
        );
}
