/*
 * Builds four stretches in which a coach, a trolley or a gunship is beside the runner's train. On
 * his own track each method lays spans that meet end to end from z 0, then gives his path as steps
 * of rising z that finish where the last wagon does. One step in each carries the fight and its
 * camera. Wagons, path and enemies are placed by separate numbers, so moving one means checking
 * the others.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Train.Gauge;
using static Stillfire.Content.Settings.Train.TrainColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Train;

// Chunks in which something keeps pace with the train, on its right.
internal static partial class TrainChunks
{
    /// <summary>A second train has drawn level, with gunmen on its roof.</summary>
    public static void NeckAndNeck(ChunkBuilder c)
    {
        c.Footplate()
            .Coach(z: (0.9f, 12), Teal)
            .Footplate(z: 12)
            .Timber(z: (12.9f, 21))
            .Footplate(z: 21)
            .Boxcar(z: (21.9f, 30), Violet);
        // The gunmen below stand between z 12.2 and 15.1, so this coach has to reach past them.
        c.Coach(z: (5, 15.6f), Violet, NextTrack)
            .Coupling(z: (15.6f, 16.5f), NextTrack)
            .Engine(z: 16.5f, Amber, NextTrack);
        c.RunTo(z: 5);
        c.Move(SlideForwardRight, toZ: 9.4f, x: 0.9f)
            .Zone(Gunman(x: 3.4f, z: 13), Gunman(x: 4.4f, z: 12.2f, Knee), Gunman(x: 3.3f, z: 15.1f, SimpleJump))
            .Filmed(Angles.Watching(x: 0.6f, y: 1.7f, z: -2));
        c.RunTo(z: 12, x: 0);
        c.RunTo(z: 30);
    }

    /// <summary>The way is stacked shut, so he crosses to the other train, fights there, and crosses back.</summary>
    public static void Changeover(ChunkBuilder c)
    {
        c.CameraFollowsBends = true;
        // The second load stands 1.3 above the first, so the path must leave this track before z
        // 13.
        c.Footplate()
            .Containers(z: (0.9f, 12))
            .Coupling(z: (12, 13))
            .Containers(z: (13, 21), top: 1.3f)
            .Coupling(z: (21, 22));
        // The coach has to lie under both the landing at z 10 and the take-off at z 22.4, and the
        // boxcar under the landing at z 26.4.
        c.Boxcar(z: (22, 38), Amber)
            .Coach(z: (5, 23.4f), Teal, NextTrack)
            .Coupling(z: (23.4f, 24.3f), NextTrack)
            .Engine(z: 24.3f, Violet, NextTrack);
        c.RunTo(z: 2.5f);
        c.RunTo(z: 6, x: 1.3f);
        c.Move(Jump, toZ: 10, x: 3.6f);
        c.RunTo(z: 12, x: 4.4f);
        c.Move(SlideForwardLeft, toZ: 16.4f)
            .Zone(Gunman(x: 5.6f, z: 19), Gunman(x: 3.5f, z: 19.6f, Knee), Gunman(x: 4.6f, z: 22.6f, RunningFast))
            .Filmed(Angles.Watching(x: 0.2f, y: 2.4f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 19.5f);
        c.RunTo(z: 22.4f, x: 3.3f);
        c.Move(Jump, toZ: 26.4f, x: 1);
        c.RunTo(z: 30, x: 0);
        c.RunTo(z: 38);
    }

    /// <summary>A linesmen's trolley races up the next track with its deck raised.</summary>
    public static void Linesmen(ChunkBuilder c)
    {
        const float Outreach = 1.4f;
        // The trolley is built with the same outreach, which keeps its base on the next track
        // while the deck hangs nearer the train.
        const float DeckX = NextTrack - Outreach;
        c.Footplate()
            .Boxcar(z: (0.9f, 9), Violet)
            .Footplate(z: 9)
            .IceVan(z: (9.9f, 20))
            .Chiller(x: -1, z: 17)
            .Churns(x: -1.2f, z: 4);
        c.RunTo(z: 6);
        // The deck covers 8 of z by key 1, 3 more by 1.8 and only 1 more by 4, so it races up and
        // then almost holds level.
        c.Move(SlideForwardRight, toZ: 10.4f)
            .Zone(
                MovingPlatform(
                    () => Cargo.LiftTrolley(Outreach),
                    [(0, DeckX, 0, 3), (1, DeckX, 0, 11), (1.8f, DeckX, 0, 14), (4, DeckX, 0, 15)],
                    [Gunman(-0.6f, 0.2f), Gunman(0.6f, -0.2f, Knee)],
                    distance: -4
                ),
                Gunman(x: 1, z: 14, Knee)
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 2.4f, z: -2.6f, fov: 56, tilt: 6));
        c.RunTo(z: 20);
    }

    /// <summary>A gunship swoops down beside the timber wagons.</summary>
    public static void Escort(ChunkBuilder c)
    {
        c.Footplate()
            .Timber(z: (0.9f, 8.4f))
            .Coupling(z: (8.4f, 10))
            .Timber(z: (10, 17))
            .Footplate(z: 17)
            .Tanker(z: (17.9f, 25), Teal);
        c.RunTo(z: 7);
        // From z 7 to 11.2 he clears the open coupling between 8.4 and 10.
        c.Move(Jump, toZ: 11.2f)
            .Zone(Gunship(x: 3.7f, y: 1.6f, z: 16.5f, from: new(4.5f, 2.8f, 30)))
            .Filmed(Angles.Watching(x: 0.4f, y: 3, z: -3.2f, fov: 56, tilt: 6));
        c.RunTo(z: 25);
    }
}
