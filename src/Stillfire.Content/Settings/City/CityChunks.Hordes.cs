using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.City.CityColors;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.City;

// The bonus levels: the runner stands his ground against wave after wave of zombies.
internal static partial class CityChunks
{
    /// <summary>Faster than in other zones, so that the horde is seen to come.</summary>
    private const float HordeTimeScale = 0.2f;

    /// <summary>The game time that passes while a zone's slow motion sets in.</summary>
    private const float SlowingSeconds = 0.6f;

    /// <summary>Three waves come up a wrecked street. A zombie who arrives only ends the level.</summary>
    public static void Outbreak(ChunkBuilder c)
    {
        c.Root.Add(new BonusLevelChunk());
        c.Street(z: (-8, 16)).Crossroads(z: (16, 48), at: 27).Zebra(z: 10).Casualty(x: -1.8f, z: 3);
        c.ParkedCar(x: -2.4f, z: 13, yaw: 200, CarBody.Taxi, Amber)
            .ParkedCar(x: 3, z: 27, yaw: 70, CarBody.Van)
            .Cones((1.6f, 5), (2, 6), (-1.7f, 20));
        c.Stand(z: 4, columns: 3, rows: 3);
        c.Stand(z: 18, columns: 4, rows: 4, Barrel(x: 1.3f, z: 23.4f));
        c.Stand(z: 32, columns: 4, rows: 6, Barrel(x: -1.4f, z: 37), Barrel(x: 1.4f, z: 38.6f));
        HotelAt(c, z: 48);
    }

    /// <summary>They rise in the park, and here a zombie who arrives kills.</summary>
    public static void Restless(ChunkBuilder c)
    {
        c.Park(z: (-8, 48))
            .Lanterns(z: 12, width: 8)
            .Lanterns(z: 26, width: 8)
            .Lanterns(z: 40, width: 8)
            .Casualty(x: 1.5f, z: 6);
        c.Stand(z: 4, columns: 3, rows: 3, Barrel(x: -1.2f, z: 9));
        c.Stand(z: 18, columns: 3, rows: 5, Barrel(x: 1.2f, z: 23.4f));
        c.Stand(z: 32, columns: 4, rows: 5, Barrel(x: 1.3f, z: 37), Barrel(x: -1.3f, z: 38.6f));
        HotelAt(c, z: 48);
    }

    /// <summary>The whole town pours over the bridge. A zombie who arrives only ends the level.</summary>
    public static void Exodus(ChunkBuilder c)
    {
        c.Root.Add(new BonusLevelChunk());
        c.Street(z: (-8, 6)).Waterfront(z: (6, 36)).Span(z: (6, 21)).Span(z: (21, 36)).Street(z: (36, 48));
        c.Towers(z: (14, 34), side: -1, line: 14)
            .Towers(z: (14, 34), side: 1, line: 14)
            .Cones((-1.7f, 5), (1.8f, 19), (2, 20));
        c.Stand(z: 4, columns: 4, rows: 3);
        c.Stand(z: 18, columns: 4, rows: 5, Barrel(x: -1.3f, z: 23.4f));
        c.Stand(z: 32, columns: 5, rows: 5, Barrel(x: 1.4f, z: 37), Barrel(x: -1.4f, z: 38.4f));
        BoulevardAt(c, z: 48);
    }

    /// <summary>Runs to z, stands there against a horde, and somersaults on over what is left of it.</summary>
    private static void Stand(this ChunkBuilder c, float z, int columns, int rows, params Role[] props)
    {
        const float Gap = 5.2f;
        const float Warning = 12;
        const float PaceToRunners = 0.43f;
        const float HalfRank = 0.65f;
        const float Step = 0.1f;

        // Later waves are not drawn until he sets off towards them, which keeps one horde in view at a time.
        var isFirst = c.Here.Z == 0;
        var early = isFirst ? 2 : Warning;
        c.KeepsBombs = true;
        c.RunTo(z);
        var leg = c.Move(StandingFire, z + Step)
            .Zone([
                Horde(
                    x: 0,
                    z + Gap + rows * HalfRank + early * PaceToRunners,
                    toZ: z - 1,
                    columns,
                    rows,
                    early: early,
                    hidden: !isFirst
                ),
                .. props,
            ])
            .Filmed(Angles.Watching(x: 0.3f, y: 2.7f, z: -2.9f, fov: 58, tilt: 6))
            .Ruled(zone => (zone.TimeScale, zone.ResetToRunAnimationOnExit) = (HordeTimeScale, false));
        leg.Taking(SlowingSeconds + leg.Timezone!.MaxDuration * HordeTimeScale);
        c.Move(FlipForward, z + 4.4f);
    }
}
