using static Stillfire.Content.Settings.Train.Gauge;

namespace Stillfire.Content.Settings.Train;

/// <summary>The chunk kit's words for rolling stock. A wagon stands on the runner's track unless x says otherwise.</summary>
public static class Wagons
{
    public const float FootplateLength = 0.9f;

    private const float CatwalkWidth = 1.2f;

    extension(ChunkBuilder c)
    {
        /// <summary>The gap between two wagons, with nothing to stand on.</summary>
        public ChunkBuilder Coupling(Extent z, float x = 0) =>
            c.OnTrack(z, x, (m, along, _) => Underframes.Coupling(m, along));

        /// <summary>
        /// A short coupling under a plate to run across. Every chunk but a start begins with one. The plate bridges the
        /// whole width of the wagons: a fallen body that came down beside a narrower one would slip into the gap and
        /// drop below the train, where nobody on the roofs could see it.
        /// </summary>
        public ChunkBuilder Footplate(float z = 0, float y = 0)
        {
            Extent gap = (z, z + FootplateLength);
            return c.Coupling(gap)
                .Floor(Width, gap, y)
                .OnTrack(gap, 0, (m, along, _) => Underframes.Footplate(m, along, y));
        }

        public ChunkBuilder Boxcar(Extent z, Paint paint, float x = 0) =>
            c.Wagon(z, x, top: 0, (m, along, dice) => Vans.Boxcar(m, along, paint, dice), isVan: true);

        /// <summary>A pale van with a clear roof, for hatches.</summary>
        public ChunkBuilder IceVan(Extent z, float x = 0) => c.Wagon(z, x, top: 0, Vans.IceVan, isVan: true);

        /// <summary>
        /// The ventilators along the edges of its roof stand above the level where bodies lie, so each has a solid cap:
        /// a fallen arm comes to rest on one rather than sinking through it.
        /// </summary>
        public ChunkBuilder Coach(Extent z, Paint paint, float x = 0)
        {
            foreach (var sheet in Vans.CoachSheets(z))
            {
                foreach (var side in (float[])[-Vans.VentOut, Vans.VentOut])
                    c.Solid(Extent.Around(x + side, 0.28f), (-0.1f, 0.12f), Extent.Around(sheet.Middle, 0.28f));
            }
            return c.Wagon(z, x, top: 0, (m, along, _) => Vans.Coach(m, along, paint), isVan: true);
        }

        public ChunkBuilder Containers(Extent z, float top = 0, float x = 0) =>
            c.Wagon(z, x, top, (m, along, dice) => Freight.Containers(m, along, top, dice));

        /// <summary>Bare planks, far below the roofs.</summary>
        public ChunkBuilder Flatbed(Extent z) => c.Wagon(z, 0, Deck, Freight.Flatbed);

        public ChunkBuilder Timber(Extent z, float top = 0, float x = 0) =>
            c.Wagon(z, x, top, (m, along, dice) => Freight.Logs(m, along, top, dice));

        /// <summary>Only its catwalk can be stood on, and the platform over <paramref name="platform"/> if it has one.</summary>
        public ChunkBuilder Tanker(Extent z, Paint paint, Extent? platform = null)
        {
            if (platform is { } wide)
                c.Floor(Width, wide).OnTrack(wide, 0, (m, along, _) => Freight.Platform(m, along));
            return c.Floor(CatwalkWidth, z)
                .Wagon(z, 0, top: -0.4f, (m, along, _) => Freight.Tank(m, along, paint, CatwalkWidth));
        }

        /// <summary>Full to the brim with gravel, with boards laid down its middle.</summary>
        public ChunkBuilder Hopper(Extent z, Paint paint) =>
            c.Wagon(z, 0, top: 0, (m, along, dice) => Freight.Hopper(m, along, paint, dice));

        /// <summary>A wagon with a railed upper deck: for cars, for passengers, for the shop.</summary>
        public ChunkBuilder OpenDeck(Extent z, Paint paint, float width = Width) =>
            c.Floor(width, z)
                .Wagon(z, 0, top: 0, (m, along, dice) => Vans.OpenDeck(m, along, paint, width, dice), isVan: true);

        /// <summary>An engine with its tender's back at z.</summary>
        public ChunkBuilder Engine(float z, Paint paint, float x = 0) =>
            c.Stand(Locomotive.Build(paint), x, z, yaw: 0, y: 0);

        /// <param name="isVan">Its body is a van's, which stands on the whole chassis.</param>
        internal ChunkBuilder Wagon(
            Extent z,
            float x,
            float top,
            Action<MeshBuilder, Extent, Rng> body,
            bool isVan = false
        ) =>
            c.Floor(Extent.Around(x, Width), z, top)
                .Solid(Extent.Around(x, Width), (RailTop, top - 0.5f), z)
                .OnTrack(
                    z,
                    x,
                    (m, along, dice) =>
                    {
                        Underframes.Chassis(m, along, isUnderBody: isVan);
                        body(m, along, dice);
                    }
                );

        /// <summary>Models something about the middle of a stretch of track.</summary>
        internal ChunkBuilder OnTrack(
            Extent z,
            float x,
            Action<MeshBuilder, Extent, Rng> model,
            bool castsShadow = true
        ) =>
            c.Draw(
                x,
                z.Middle,
                m =>
                {
                    using (m.At(x, 0, z.Middle))
                        model(m, z.Size, c.DiceAt(x, z.From));
                },
                castsShadow
            );
    }
}
