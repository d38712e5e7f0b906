namespace Stillfire.Content.Props;

/// <summary>The chunk kit's words for props that take no cue from the run.</summary>
public static class PropWords
{
    extension(ChunkBuilder c)
    {
        /// <summary>A framed pane on the floor, or with its foot at a height. The runner bursts through it, and shots go on.</summary>
        public ChunkBuilder GlassPane(
            float x,
            float z,
            Paint frame,
            float width = 1.8f,
            float height = 1.9f,
            float yaw = 0,
            float? y = null,
            bool enemiesBreakIt = false,
            bool frameFalls = false
        ) =>
            c.Centred(
                Breakables.Pane(width, height, frame, enemiesBreakIt, frameFalls),
                x,
                z,
                yaw,
                y,
                height / 2 + Breakables.FrameWidth
            );

        /// <summary>A fence that the runner bursts through, and that takes one shot; a tough one takes as much as a tough enemy.</summary>
        public ChunkBuilder Boards(
            float x,
            float z,
            float width = 1.6f,
            float height = 1.2f,
            float yaw = 0,
            bool isTough = false
        ) => c.Centred(Breakables.Boards(width, height, isTough), x, z, yaw, y: null, height / 2);

        /// <summary>A crate, 0.72 high, that a shot, a blast or the runner smashes.</summary>
        public ChunkBuilder BreakableCrate(float x, float z, float yaw = 0, float? y = null) =>
            c.Centred(Breakables.Crate(), x, z, yaw, y, Breakables.CrateSize / 2);

        /// <summary>A pyramid of boxes, each 0.5 wide, for a blast to scatter.</summary>
        public ChunkBuilder LooseBoxes(float x, float z, int rows = 2)
        {
            const float Pitch = Blocks.BoxSize + 0.1f;
            var dice = c.DiceAt(x, z);
            for (var row = 0; row < rows; row++)
            {
                foreach (var place in Extent.Around(x, (rows - row) * Pitch).Split(Pitch))
                    c.Centred(
                        Blocks.LooseBox(),
                        place.Middle,
                        z,
                        dice.Range(-9, 9),
                        c.FloorAt(x, z),
                        (row + 0.5f) * Blocks.BoxSize
                    );
            }
            return c;
        }

        /// <summary>A door in a frame 1.3 wide and 1.95 high, for a gunman 0.8 behind it to kick out.</summary>
        public ChunkBuilder Door(float x, float z, Paint leaf, Paint frame, float yaw = 0) =>
            c.Stand(Hatches.Door(leaf, frame), x, z, yaw);

        /// <summary>Doors in a frame 2.3 wide and 2.1 high, which slide apart for the runner.</summary>
        public ChunkBuilder SlidingDoors(float x, float z, DoorStyle style, float? y = null) =>
            c.Stand(Gates.Sliding(style), x, z, yaw: 0, y);

        /// <summary>A car that a barrel blows up. Without a shape or a paint it picks its own.</summary>
        public ChunkBuilder ParkedCar(float x, float z, float yaw = 0, CarBody? body = null, Paint? paint = null)
        {
            var dice = c.DiceAt(x, z);
            body ??= dice.Pick(CarBody.Saloon, CarBody.Bubble, CarBody.Coupe, CarBody.Van, CarBody.Pickup);
            return c.Stand(Cars.Build(body, paint ?? dice.Pick(Cars.Paints)), x, z, yaw);
        }

        /// <summary>A turning fan that faces -z, about its middle.</summary>
        public ChunkBuilder WallFan(float x, float y, float z, Paint paint, float radius = 0.5f, float yaw = 0) =>
            c.Stand(Machines.Fan(paint, radius), x, z, yaw, y);

        /// <summary>A shredder, 1.6 wide and 0.6 high, to jump over. It kills a runner who lingers below 0.7 in it.</summary>
        public ChunkBuilder Shredder(float x, float z, float length = 2, float yaw = 90, float? y = null) =>
            c.Stand(Machines.Shredder(length), x, z, yaw, y);

        /// <inheritdoc cref="Machines.KillVolume"/>
        public ChunkBuilder KillVolume(Extent x, Extent y, Extent z) =>
            c.Stand(Machines.KillVolume(x.Size, y.Size, z.Size), x.Middle, z.Middle, yaw: 0, y.Middle);

        /// <summary>Moves the follow camera as the runner passes z: lower under a ceiling, say. Without a framing it goes back.</summary>
        public ChunkBuilder Reframe(float z, BaseCameraSettings? framing = null, float seconds = 1) =>
            c.Stand(
                new Node("Framing")
                    .OnLayer(LayerIndex.IgnoreRaycast)
                    .Carrying(
                        Hardware.Filling(1.2f, (0.3f, 3), 0.2f, isTrigger: true),
                        new CameraSettingsTrigger
                        {
                            RestoreDefaultSettings = framing is null,
                            Settings = framing ?? new(),
                            ChangeDuration = seconds,
                        }
                    ),
                c.Here.X,
                z,
                yaw: 0
            );

        private ChunkBuilder Centred(ISceneObject built, float x, float z, float yaw, float? y, float lift) =>
            c.Stand(built, x, z, yaw, (y ?? c.FloorAt(x, z)) + lift);
    }
}
