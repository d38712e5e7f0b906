/*
 * Dresses a street chunk for the evening through extension members on ChunkBuilder, which return
 * the builder so that calls chain. Each hands a mesh callback to the chunk, Stall by way of Place
 * and Lanterns by way of Flat. A stall picks one of the neon trades and takes its colour for the
 * light on the ground, the strip, the awning and the board, so that they match.
 */
using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Content.Settings.City.CityGround;

namespace Stillfire.Content.Settings.City;

/// <summary>What is put up for the evening: food stalls, and lanterns over the way.</summary>
public static class StreetMarket
{
    extension(ChunkBuilder c)
    {
        /// <summary>A food stall, 1.8 wide, with its counter towards -z before it is turned.</summary>
        public ChunkBuilder Stall(float x, float z, float yaw)
        {
            // The sign is picked outside the callback because Spill needs its tint first; the
            // callback then draws the dishes from the same dice, so another pick put in between
            // changes them.
            var dice = c.DiceAt(x, z);
            var sign = dice.Pick(Neon.Trades);
            return c.Spill(x, z, sign.Tint, 0.4f, 3.6f, 3.6f)
                .Place(
                    x,
                    z,
                    yaw,
                    m =>
                    {
                        m.Box(Wood, 1.7f, (0, 0.62f), 0.7f)
                            .Box(Marking, 1.8f, (0.62f, 0.68f), 0.8f, bevel: 0)
                            .Panel(Paint.Glowing(sign.Tint), 1.5f, (0.42f, 0.5f), -0.36f)
                            .Mirrored(() => m.Box(Iron, (0.8f, 0.85f), (0.68f, 2), (0.3f, 0.35f), bevel: 0));
                        foreach (var dish in new Extent(-0.75f, 0.75f).Split(0.38f))
                            m.Ball(
                                dice.Pick(Neons),
                                new(dish.Middle, 0.74f, -0.1f),
                                new Vector3(0.15f, 0.11f, 0.15f),
                                5
                            );
                        using (m.At(z: 0.4f))
                            m.Awning(1.9f, sign.Tint, y: 2.05f, reach: 1);
                        // The board is 1.1 / 3, or about 0.37, high, so at 2.3 its lower edge
                        // clears the awning at 2.05. The solid stops at the counter top, 0.68, and
                        // leaves out posts, awning and sign.
                        using (m.At(y: 2.3f, z: 0.3f))
                            sign.Build(m, 1.1f);
                    },
                    solid: new(1.7f, 0.68f, 0.7f)
                );
        }

        /// <summary>A string of paper lanterns across the way, above the camera.</summary>
        public ChunkBuilder Lanterns(float z, float width = 2 * Frontage) =>
            c.Flat(
                0,
                z,
                m =>
                {
                    // The line sags as a parabola: t * (1 - t) is 0 at both ends and 0.25 in the
                    // middle, so it hangs at 4.2 by the walls and 3.6 over the way.
                    Vector3 At(float t) => new(width * (t - 0.5f), 4.2f - 2.4f * t * (1 - t), z);
                    m.Tube(Iron, [.. Enumerable.Range(0, 7).Select(i => At(i / 6f))], 0.012f, sides: 3);
                    // Dividing 0.8 by the width turns a spacing in metres into a step of t: at a
                    // width of 8 it is 0.1.
                    foreach (var (i, place) in new Extent(0, 1).Split(0.8f / width).Index())
                        m.Ball(
                            Paint.Glowing(Neons[i % Neons.Length]),
                            At(place.Middle) + Vector3.Down * 0.16f,
                            0.15f,
                            6
                        );
                }
            );
    }
}
