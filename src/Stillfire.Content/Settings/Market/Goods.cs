/*
 * Shows the shop's stock in two ways: Row paints a whole shelf front as a picture on a material,
 * and Model builds a single packet as a mesh. Row keeps one material for each pair of packet and
 * ink, and fills it through DrawRow, which calls Draw once for each facing. Model takes a finished
 * paint for its ink, while Row takes an index into Inks.
 */
using SkiaSharp;
using static Stillfire.Content.Settings.Market.MarketColors;

namespace Stillfire.Content.Settings.Market;

/// <summary>
/// Carton has no case of its own in Model or Draw but is their default, so a new member looks like
/// a carton until both switches know it.
/// </summary>
public enum Packet
{
    Carton,
    Tin,
    Bottle,
    Bag,
    Loaf,
    Parcel,
}

/// <summary>The stock: rows of it are painted, and a few packets are modelled to stand before them.</summary>
public static class Goods
{
    /// <summary>
    /// Six facings of 56 by 100 make a picture of 336 by 100 pixels; the shapes in Draw are
    /// measured in these pixels.
    /// </summary>
    private const int Facings = 6;
    private const int PacketWidth = 56;
    private const int RowHeight = 100;
    private const int Shadow = 0x5A7480;
    private const int Label = 0xFFFBEA;
    private const int Crust = 0xDB9C54;
    private const int Kraft = 0xD9B080;

    /// <summary>A picture of one shelf's packets, beginning with one of the inks.</summary>
    public static Paint Row(Packet packet, int ink) =>
        Modelled.Once(
            (packet, ink),
            () =>
            {
                var material = Material.Lit($"{packet} {ink}", Shader.Scenery, Color.White, 0.4f);
                material.Picture = Painting.Picture(
                    Facings * PacketWidth,
                    RowHeight,
                    canvas => DrawRow(canvas, packet, ink)
                );
                return material;
            }
        );

    /// <summary>One packet on its foot, at most 0.3 high.</summary>
    public static void Model(MeshBuilder m, Packet packet, Paint ink)
    {
        // Each model stands on y 0. The loaf and the parcel ignore the ink and keep their crust
        // and cardboard colours. Labels sit 0.005 before the box they are on: the carton is 0.13
        // deep, so its face is at -0.065 and its label at -0.07.
        switch (packet)
        {
            case Packet.Tin:
                m.Post(ink, 0, 0, (0, 0.19f), 0.08f, sides: 6)
                    .Disc(Steel, new(0, 0.195f, 0), Vector3.Up, 0.065f, sides: 6);
                break;
            case Packet.Bottle:
                m.Lathe(ink, [(0.06f, 0), (0.06f, 0.17f), (0.018f, 0.3f)], 5);
                break;
            case Packet.Bag:
                m.Taper(ink, (0, 0.26f), 0.17f, 0.14f, 0.2f, 0.02f);
                break;
            case Packet.Loaf:
                m.Ball(Crust, new(0, 0.06f, 0), new Vector3(0.15f, 0.09f, 0.09f), 6);
                break;
            case Packet.Parcel:
                m.Box(Cardboard, 0.26f, (0, 0.24f), 0.17f, bevel: 0).Panel(Label, 0.1f, (0.1f, 0.18f), -0.09f);
                break;
            default:
                m.Box(ink, 0.19f, (0, 0.29f), 0.13f, bevel: 0).Panel(Label, 0.13f, (0.13f, 0.23f), -0.07f);
                break;
        }
    }

    private static void DrawRow(SKCanvas canvas, Packet packet, int ink)
    {
        // Fills the whole picture first, so this colour is what shows between and above the
        // packets.
        canvas.Clear(Color.Hex(Shadow).ToSkia());
        for (var i = 0; i < Facings; i++)
        {
            // Whole-number division makes i / 3 * 3 give 0, 0, 0, 3, 3, 3: with ink 2 the first
            // three packets use ink 2 and the rest ink 5, wrapped at the end of the list. The
            // emblem is ink 3 on all six. A negative ink can give a negative index, since % keeps
            // the sign.
            Draw(canvas, packet, Inks[(ink + i / 3 * 3) % Inks.Length], Inks[(ink + 1) % Inks.Length]);
            // The moves add up, so Draw can work as if each packet began at x 0.
            canvas.Translate(PacketWidth, 0);
        }
    }

    private static void Draw(SKCanvas canvas, Packet packet, int ink, int emblem)
    {
        // Centres a shape in its packet's width. Top and bottom are counted downwards from the
        // picture's upper edge, and later shapes cover earlier ones, so the order of calls is the
        // order of layers.
        void Shape(int color, float width, float top, float bottom, float round = 2)
        {
            using var brush = Painting.Brush(Color.Hex((uint)color));
            canvas.DrawRoundRect((PacketWidth - width) / 2, top, width, bottom - top, round, round, brush);
        }

        switch (packet)
        {
            case Packet.Tin:
                // Two tins stand one on the other, from 18 to 58 and from 60 to 100.
                foreach (var top in new[] { 18, 60 })
                {
                    Shape(0xDCE4EC, 48, top, top + 40, 5);
                    Shape(ink, 48, top + 5, top + 36);
                    Shape(Label, 22, top + 11, top + 30, 11);
                }
                break;
            case Packet.Bottle:
                Shape(ink, 16, 12, 50);
                // Ends at 104, past the picture's 100, so that the edge cuts off the lower round
                // corners and the bottle stands flat; the loaf does the same at 108.
                Shape(ink, 44, 34, 104, 16);
                Shape(Label, 18, 6, 16);
                Shape(Label, 44, 58, 82);
                Shape(emblem, 16, 62, 78, 8);
                break;
            case Packet.Bag:
                Shape(ink, 50, 20, 100, 14);
                Shape(emblem, 52, 16, 26);
                Shape(Label, 36, 46, 76, 16);
                break;
            case Packet.Loaf:
                Shape(Crust, 48, 14, 108, 24);
                foreach (var top in new[] { 34, 54, 74 })
                    Shape(0xF8E0B0, 28, top, top + 7, 4);
                break;
            case Packet.Parcel:
                Shape(Kraft, 53, 14, 100);
                Shape(0xBC9060, 10, 14, 46);
                Shape(Label, 26, 62, 84);
                break;
            default:
                Shape(ink, 51, 10, 100);
                Shape(Label, 39, 20, 36, 4);
                Shape(Label, 36, 48, 84, 18);
                Shape(emblem, 24, 54, 78, 12);
                break;
        }
    }
}
