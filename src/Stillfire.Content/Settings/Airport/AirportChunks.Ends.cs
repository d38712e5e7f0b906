/*
 * Lays out the chunks where airport runs begin and end, two indoors and two out on the tarmac.
 * Entrance and Tarmac set a start gate and run on to their far edge, while LastCall and Helipad
 * close with a finish at doors or by helicopter. Ground is also laid behind the start and beyond
 * the finish, as a view and not as part of the route.
 */
using static Stillfire.Content.Settings.Airport.AirportColors;

namespace Stillfire.Content.Settings.Airport;

// Where runs through the airport begin and end.
internal static partial class AirportChunks
{
    public static void Entrance(ChunkBuilder c)
    {
        c.Hall(z: (-8, 8)).EndWall(z: -8).Airfield(z: (-40, -8), clear: 5, hasJetOnLeft: true);
        c.StartGate(Doors, z: 4).Screens(z: 4, doorway: 2.7f).Emblem(z: 0);
        c.FlightBoard(x: -2.6f, z: 3.2f, yaw: -20).Bags(x: -1.7f, z: 1.7f).Palm(x: -3.2f, z: 0.6f);
        c.Seats(x: 2.7f, z: 2.6f).Palm(x: 3.2f, z: 6).Seats(x: -2.7f, z: 6.5f);
        c.RunTo(z: 8);
    }

    public static void Tarmac(ChunkBuilder c)
    {
        // Three aprons meet at z -6 and 6, so moving one edge means moving its neighbour's.
        c.Apron(z: (-6, 6), clear: 9).Apron(z: (-30, -6)).Apron(z: (6, 9));
        c.Airliner(x: -11, z: 5.5f, yaw: -80).StartGate(Doors, z: 4).BaggageTrain(x: 2.6f, z: 6);
        c.Cones(x: -1.9f, z: (0, 8)).Bags(x: -2.6f, z: 2.4f);
        c.RunTo(z: 9);
    }

    public static void LastCall(ChunkBuilder c)
    {
        c.Hall(z: (0, 16), isCarpeted: true, isPier: true).EndWall(z: 16);
        c.Airfield(z: (16, 70), clear: 14, hasJetOnLeft: false)
            .Airliner(x: 1, z: 25, yaw: 70)
            .ControlTower(x: -9, z: 40);
        c.Seating(x: -2.8f, z: (1, 8)).Seats(x: 2.8f, z: 1.5f).Desk(x: 3, z: 9, AirportSigns.Boarding);
        c.Bags(x: 2.7f, z: 6.5f).Palm(x: -3.1f, z: 10);
        c.FinishAtDoors(Doors, z: 11);
    }

    public static void Helipad(ChunkBuilder c)
    {
        c.Apron(z: (0, 22), clear: 7).Airfield(z: (22, 80), clear: 6, hasJetOnLeft: true).ControlTower(x: -6, z: 31);
        c.Helipad(z: 11.6f).Cones(x: -2.6f, z: (1, 7)).Cones(x: 2.6f, z: (1, 7)).Windsock(x: 4, z: 16);
        // Without a shop, two containers block the middle and he jumps onto the first, landing at
        // z 7 at the container's height. Props and jump share this condition because the
        // containers would otherwise stand in the way of a route that doesn't climb them.
        if (!c.HasShop)
        {
            c.Container(x: 0, z: 6.9f).Container(x: 0, z: 8.35f, Orange).RunTo(z: 3.2f);
            c.Move(PlayerCharacterAnimation.Jump, toZ: 7, y: GroundFleet.ContainerHeight);
        }
        c.FinishByHelicopter(Blue, z: 9);
    }
}
