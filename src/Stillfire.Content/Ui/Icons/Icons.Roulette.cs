using static Stillfire.Content.Ui.Shape;
using static Stillfire.Content.Ui.Sketch;

namespace Stillfire.Content.Ui;

// The roulette's fittings.
public static partial class Icons
{
    public static Picture Peg => field ??= Icon(s => s.Body(Disc(50, 49, 38), Theme.Gold), 64);

    /// <summary>It hangs from a rivet, seven tenths of the way up.</summary>
    public static Picture Pointer =>
        field ??= Icon(s => s.Body(Polygon("M14 12H86L50 98z", 8), Theme.Red).Body(Disc(50, 30, 6), Steel));
}
