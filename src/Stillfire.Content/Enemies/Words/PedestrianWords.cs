namespace Stillfire.Content.Chunks;

/// <summary>Passers-by. At gunfire within ten units they duck, or half of the time run to their refuge if they have one.</summary>
public static class PedestrianWords
{
    extension(ChunkBuilder c)
    {
        /// <summary>Walks a loop of two or more points, from the first.</summary>
        public ChunkBuilder Walker((float X, float Z)[] loop, (float X, float Z)? refuge = null, bool runs = false)
        {
            var walker = c.Pedestrian(loop[0].X, loop[0].Z, refuge);
            walker.Node.LookAt(c.On(loop[1].X, loop[1].Z));
            walker.WayPoints = [.. loop.Select(c.Mark)];
            walker.WalkingStateAnimation = runs
                ? PedestrianCharacter.WalkingStateAnimationType.Run
                : PedestrianCharacter.WalkingStateAnimationType.Walk;
            return c;
        }

        /// <summary>Strolls about in a rectangle.</summary>
        public ChunkBuilder Wanderer(Extent x, Extent z, (float X, float Z)? refuge = null)
        {
            var wanderer = c.Pedestrian(x.Middle, z.Middle, refuge);
            (wanderer.WidthWayZone, wanderer.LengthWayZone) = (x.Size, z.Size);
            return c;
        }

        /// <summary>Lies dead from the start.</summary>
        public ChunkBuilder Casualty(float x, float z)
        {
            c.Pedestrian(x, z, refuge: null).At(c.On(x, z) + Vector3.Up * 0.15f).InitiallyDead = true;
            return c;
        }

        private PedestrianCharacter Pedestrian(float x, float z, (float X, float Z)? refuge)
        {
            var pedestrian = c.Add(BystanderTemplates.Pedestrian(), x, z, c.DiceAt(x, z).Range(0, 360));
            pedestrian.RunningWayPoint = refuge is { } at ? c.Mark(at) : null;
            return pedestrian;
        }

        private Node Mark((float X, float Z) at) => c.Add(new Node("Mark"), at.X, at.Z);
    }
}
