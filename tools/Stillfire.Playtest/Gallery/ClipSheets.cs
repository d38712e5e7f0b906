/*
 * Draws each animation clip as two strips of eight poses and hands them to ContactSheet as
 * captioned cells. All walks the animator graphs and drops repeats, Strips makes the pair of cells
 * for a clip, and Strip lays out the stage for one of them. Performer picks the model by the
 * graph's name, and Figure dresses a new skeleton for each pose, since all eight stand on the
 * stage together. A view comes from turning the figures, while the camera keeps its place.
 */
namespace Stillfire.Playtest;

/// <summary>Every clip as two strips of poses: from the side, and as the game's camera sees it.</summary>
internal static class ClipSheets
{
    private const int Poses = 8;
    private const int ClipsOnASheet = 7;
    private const int StripWidth = 990;
    private const int StripHeight = 220;
    private const float Spacing = 1.45f;
    private const float CameraDistance = 60;

    /// <summary>
    /// In these views X is the tilt given to a figure's stand and Y the turn given to the figure on
    /// it.
    /// </summary>
    private static readonly Vector3 FromTheSide = new(-4, 90, 0);
    private static readonly Vector3 FromBehind = new(-22, 0, 0);
    private static readonly Vector3 FromAhead = new(-14, 172, 0);

    private static Model Floor =>
        field ??= MeshBuilder.Figure(m => m.Post(0x8E9DB8, 0, 0, (-0.02f, 0), 0.55f, sides: 20));

    // Shows where a fist points its gun.
    private static Model Barrel =>
        field ??= MeshBuilder.Figure(m => m.Box(0x2A2A3A, 0.04f, (0.02f, 0.07f), (-0.04f, 0.2f)));

    /// <summary>A clip that several graphs share is shown with the first.</summary>
    public static IEnumerable<ContactSheet> All() =>
        AnimatorGraphs
            .All.SelectMany(entry => entry.Graph.Clips.Select(clip => (Owner: entry.Name, Clip: clip)))
            .DistinctBy(entry => (entry.Clip.Name, entry.Clip.Length))
            .GroupBy(entry => entry.Owner, entry => entry.Clip)
            .SelectMany(clips =>
                ContactSheet.Paged(
                    $"clips-{clips.Key}",
                    2,
                    ClipsOnASheet,
                    clips.SelectMany(clip => Strips(clips.Key, clip))
                )
            );

    /// <summary>
    /// Two cells for a clip match the sheet's two columns, so both views of it share a row.
    /// </summary>
    private static (string, Picture)[] Strips(string owner, PoseClip clip)
    {
        var isHero = owner is nameof(AnimatorGraphs.Runner) or nameof(AnimatorGraphs.BossFightPlayer);
        var (body, armed) = Performer(owner);
        return
        [
            ($"{clip.Name}, {clip.Length:0.##} s", Strip(clip, FromTheSide, () => Figure(body, armed))),
            (
                isHero ? "from behind" : "from ahead",
                Strip(clip, isHero ? FromBehind : FromAhead, () => Figure(body, armed))
            ),
        ];
    }

    /// <summary>
    /// Graphs not named here, the two hero ones among them, get the courier with a barrel in each
    /// hand.
    /// </summary>
    private static (Model Body, Bone[] Armed) Performer(string owner) =>
        owner switch
        {
            nameof(AnimatorGraphs.Enemy) => (Gang.Hoodlum, [Bone.HandR]),
            nameof(AnimatorGraphs.Zombie) => (Undead.Clerk, []),
            nameof(AnimatorGraphs.Pedestrian) => (Townsfolk.Pedestrians[0], []),
            nameof(AnimatorGraphs.Hostage) => (Townsfolk.Hostage, []),
            _ => (Courier.Everyday, [Bone.HandL, Bone.HandR]),
        };

    private static ModelPicture Strip(PoseClip clip, Vector3 view, Func<Skeleton> buildFigure) =>
        new(
            StripWidth,
            StripHeight,
            () =>
            {
                // Half the height seen at the figures' distance. The strip is 8.4 spacings or
                // 12.18 units wide, so it is 12.18 * 220 / 990 = 2.71 high, and half of that is
                // 1.35. From 60 units away this takes an angle of only about 2.6 degrees, which
                // keeps the outer figures from being seen askew.
                var halfHeight = (Poses + 0.4f) * Spacing * StripHeight / StripWidth / 2;
                var camera = new Camera
                {
                    FieldOfView = 2 * MathF.Atan(halfHeight / CameraDistance) * Scalar.RadiansToDegrees,
                    NearPlane = CameraDistance / 2,
                };
                // At this height the picture's lower edge lies 0.2 below the figures' ground.
                var stage = new Node().With(new Node().At(y: halfHeight - 0.2f, z: -CameraDistance).Carrying(camera));
                for (var i = 0; i < Poses; i++)
                {
                    var figure = buildFigure();
                    // Takes the middle of each eighth: 1.6 s gives 0.1, 0.3 and so on to 1.5, so a
                    // loop does not show its seam twice. TellingLength cuts only clips that do not
                    // loop and have at least two events.
                    var pose = clip.PoseAt(TellingLength(clip) * (i + 0.5f) / Poses);
                    figure.Take(pose);
                    figure[Bone.Head].Scaled(pose.Scales[(int)Bone.Head]);
                    // Centres the row, from x = -5.075 to 5.075. The tilt sits on the stand, above
                    // the turn, so it leans the same way in the picture whichever way the figure
                    // faces.
                    var stand = new Node().At((i - (Poses - 1) / 2f) * Spacing).Turned(view.X);
                    stage.AddChild(stand.With(figure.Root.Turned(y: view.Y)));
                }
                return stage;
            }
        );

    // After its last event a move only runs on.
    private static float TellingLength(PoseClip clip) =>
        clip is { Loops: false, Events: [_, .., var last] } ? MathF.Min(clip.Length, last.Time + 0.15f) : clip.Length;

    private static Skeleton Figure(Model body, Bone[] armed)
    {
        var skeleton = new Skeleton(new Node().Carrying(new MeshRenderer(Floor)));
        skeleton.Root.Add(Puppet.Dress(skeleton, body));
        // A zombie's head is a model of its own, so that it can burst.
        if (body == Undead.Clerk)
            Undead.AddHead(skeleton, Undead.Heads[0]);
        foreach (var hand in armed)
            skeleton[hand]
                .AddChild(
                    new Node { LocalRotation = Skeleton.GripRotation }
                        .At(Skeleton.GripPosition)
                        .Carrying(new MeshRenderer(Barrel))
                );
        return skeleton;
    }
}
