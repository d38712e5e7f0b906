namespace Stillfire.Content.Props;

/// <summary>
/// The chunk kit's words for a level's start and finish. Each finish lays the rest of the path, and in a shop variant
/// leaves its set piece out, and stops so that the shop's doors stand at z: it needs floor 2.3 to each side and 2.7 on.
/// </summary>
public static class SetPieceWords
{
    private const float ShopDistance = 3;
    private const float HopLength = 1.7f;

    extension(ChunkBuilder c)
    {
        /// <summary>A gate, 2.7 wide and 4 high, that the runner bursts through. The path goes on from the origin.</summary>
        public ChunkBuilder StartGate(DoorStyle style, float z = 3) => c.Stand(Gates.Start(style), c.Here.X, z, yaw: 0);

        /// <summary>He waits on a bike, rides 4 and leaps off; the path has then reached z 8.4. The bike skids 1.3 to the left.</summary>
        public Leg StartOnBike(Paint paint)
        {
            const float RideLength = 4;
            const float LeapLength = 4.4f;
            c.Add(Getaways.Bike(paint, BikeType.StartBike), x: 0, z: 0);
            c.RunTo(RideLength).Taking(Getaways.RideSeconds);
            return c.Move(PlayerCharacterAnimation.BikeStart, RideLength + LeapLength);
        }

        /// <summary>A porch with its doors at z, 3.6 wide and 2.8 deep. Keep clear its camera's spot, 1.3 right and 5.6 before.</summary>
        public void FinishAtDoors(DoorStyle style, float z)
        {
            const float Inside = 1.7f;
            if (c.StoppedAtShop(z))
                return;
            c.Add(Gates.Finish(style), c.Here.X, z);
            c.RunTo(z + Inside);
        }

        /// <summary>He leaps from z to a ladder 2.6 further on. Keep the air clear from there on and upwards.</summary>
        public void FinishByHelicopter(Paint paint, float z)
        {
            const float Rise = 0.5f;
            const float Seconds = 0.8f;
            if (c.StoppedAtShop(z - ShopDistance))
                return;
            c.RunTo(z);
            c.Move(PlayerCharacterAnimation.HelicopterJump, z + Getaways.LeapLength, y: c.Here.Y + Rise)
                .Taking(Seconds);
            c.Board(Getaways.Airlift(paint));
        }

        /// <summary>He jumps from z to an engine's origin, 4.2 further on and level with the floor. Keep its line clear.</summary>
        public void FinishByTrain(Template<Node> engine, float z)
        {
            const float JumpLength = 4.2f;
            if (c.StoppedAtShop(z - ShopDistance))
                return;
            c.RunTo(z);
            c.Move(PlayerCharacterAnimation.Jump, z + JumpLength);
            c.Board(Getaways.Train(engine()));
        }

        /// <summary>He hops on a bike parked at z, and rides on to a stop. The camera is then 4 to his side.</summary>
        public void FinishOnBike(Paint paint, float z, float ride = 16)
        {
            const float MountSeconds = 0.5f;
            const float RideSpeed = 3.6f;
            if (c.StoppedAtShop(z))
                return;
            c.RunTo(z - HopLength);
            c.Move(PlayerCharacterAnimation.BikeFinish, z).Taking(MountSeconds);
            c.Add(Getaways.Bike(paint, BikeType.FinishBike), c.Here.X, z);
            c.RunTo(z + ride).Taking(ride / RideSpeed, Ease.OutSine).Zone().Filmed(Angles.Ahead);
        }

        /// <summary>
        /// Scenery that repeats itself every <paramref name="period"/> along z and slides past: in the lobby of a start, or
        /// after the win in a finish. It goes from one period ahead to where it is modelled, so model it that much longer.
        /// </summary>
        public ChunkBuilder Looping(Action<MeshBuilder> model, float period, bool isStart, float speed = 5)
        {
            var part = Modelled.Scenery("Looping scenery", c.Name, model);
            c.Root.AddChild(new Node("Loop").With(part))
                .Add(
                    new StartChunkLoopingMovement
                    {
                        MovingPart = part,
                        StartZ = period,
                        EndZ = 0,
                        Speed = speed,
                        InitiallyMoving = isStart,
                    }
                );
            return c;
        }

        private bool StoppedAtShop(float doorsZ)
        {
            if (c.HasShop)
                c.RunTo(MathF.Max(c.Here.Z + 0.1f, doorsZ - GunStore.Front - ShopDistance));
            return c.HasShop;
        }

        // A level is won when its last zone ends, so an empty one holds the win back until he is aboard.
        private void Board(ISceneObject vehicle)
        {
            c.Root.AddChild(vehicle.At(c.Here));
            c.RunTo(c.Here.Z + 0.02f).Zone().Filmed(Angles.Ahead);
        }
    }
}
