/*
 * Plays the level that the session has loaded, frame by frame, and returns texts on what went
 * wrong. Play idles in the lobby, starts the level, lets an Attempt play it and idles on after a
 * win. Watch runs after each idle frame and whenever the attempt raises Stepped, and puts what it
 * sees into _faults. The camera's timer, the path leg and the last foothold carry over from frame
 * to frame, so a Trial is good for one playthrough.
 */
using Stillfire.Host;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Playtest;

/// <summary>
/// Plays the loaded level and watches what only playing shows. A run is watched from an invincible runner who lets
/// every zone last its full time; a duel has to be won.
/// </summary>
internal sealed class Trial(GameSession session)
{
    private const float LobbySeconds = 0.5f;
    private const float RunOutSeconds = 5;
    private const float CameraRadius = 0.1f;
    private const float LongestBrush = 0.15f;
    private const float BodyRadius = 0.03f;
    private const float StepHeight = 0.35f;
    private const float LongestStride = 0.25f;
    private const float LongestLeap = 5.3f;

    /// <summary>
    /// The moves that need a floor underfoot; WatchFooting takes any other for a leap.
    /// </summary>
    private static readonly PlayerCharacterAnimation[] GroundMoves =
    [
        Undefined,
        Run,
        Slide,
        SlideLeft,
        SlideForwardLeft,
        SlideForwardRight,
        StandingFire,
    ];

    /// <summary>
    /// Read as the Trial is created, so the level must be current by then. Null is taken for a
    /// duel, which is played to win and has neither its footing nor its chunk joints checked.
    /// </summary>
    private readonly Level? _run = GlobalManager.GetModule<MapModule>().GetCurrentLevel();
    /// <summary>
    /// Keyed by trespass and solid, or by the waypoint of the leg, so a fault that lasts many
    /// frames is told once, with the place where it was first seen.
    /// </summary>
    private readonly Dictionary<object, string> _faults = [];
    private float _cameraBuriedFor;
    private int _leg;
    private Vector3? _lastFoothold;

    public IEnumerable<string> Play()
    {
        _run?.PlayerCharacter.IsInvincible = true;
        Idle(LobbySeconds);
        var attempt = new Attempt(session, new(session.Input, _run is null ? PlayStyle.Win : PlayStyle.Idle));
        attempt.Stepped += Watch;
        GlobalManager.GetModule<GameProcessModule>().StartLevel();
        var outcome = attempt.Play();
        if (outcome == Outcome.Won)
            Idle(RunOutSeconds);
        return
        [
            .. attempt.Fights.SelectMany(record =>
                record.DescribeHardToHit().Select(text => $"{record.Fight.Name}: {text}")
            ),
            .. attempt.Reasons.Select(text => $"{outcome} with {attempt.Level.ConstructionData}: {text}"),
            .. _faults.Values,
            .. GapsBetweenChunks(),
        ];
    }

    private static Collider? SolidAt(Vector3 point, float radius) =>
        Casts
            .Overlap(point, radius, LayerBit.Default, triggers: false)
            .FirstOrDefault(solid => solid.Body is null && solid.FindHittable() is null);

    /// <summary>
    /// The ray starts 0.35 above the point and is 0.7 long, so a floor up to 0.35 higher or lower
    /// counts. Players and enemies are masked out, lest a body pass for floor.
    /// </summary>
    private static bool HasFloor(Vector3 point) =>
        Casts.Ray(
            new(point + StepHeight * Vector3.Up, Vector3.Down),
            out _,
            2 * StepHeight,
            ~(LayerBit.Player | LayerBit.Enemy),
            triggers: false
        );

    private void Idle(float seconds)
    {
        for (; seconds > 0; seconds -= Attempt.FrameTime)
        {
            session.Step(Attempt.FrameTime);
            Watch();
        }
    }

    private void Watch()
    {
        WatchCamera();
        var player = GameLogicUtil.GetPlayerCharacter();
        if (player.IsDead)
            return;
        KeepOut("the player passes through", player.Ragdoll.Hips.Node.Position, BodyRadius);
        KeepOut("the player passes through", player.Ragdoll.Head.Node.Position, BodyRadius);
        if (_run is { PlayerCharacter: var runner } && runner.GetPlayerSpeed() > 0)
            WatchFooting(_run.PlayerWaypoints, runner.Node.Position);
    }

    // A swing may brush through a corner unnoticed.
    private void WatchCamera()
    {
        var position = Camera.Main!.Node.Position;
        // One free frame sets the time back to zero, so two brushes of 0.1 seconds with a gap
        // between them stay unreported, while one of 0.2 is told.
        _cameraBuriedFor = SolidAt(position, CameraRadius) is null ? 0 : _cameraBuriedFor + Attempt.FrameTime;
        if (_cameraBuriedFor > LongestBrush)
            KeepOut(
                $"{CameraModule.Instance?.GetActiveNotTransitionController()?.GetType().Name} takes the camera into",
                position,
                CameraRadius
            );
    }

    private void KeepOut(string trespass, Vector3 point, float radius)
    {
        if (SolidAt(point, radius)?.Node is { } solid)
            _faults.TryAdd(
                (trespass, solid),
                $"{Places.Home(solid).Name}: {trespass} {Places.Describe(solid)}, {Places.At(Places.Home(solid), point)}"
            );
    }

    private void WatchFooting(List<PlayerPathWaypoint> path, Vector3 position)
    {
        // The dot product turns from negative to positive as the runner crosses the plane through
        // the next waypoint, square to the leg: on a leg from z 0 to 10 it is -10 at z 9 and 20 at
        // z 12. The loop lets him pass several short legs in one frame, and its bound keeps the
        // next waypoint within the path.
        while (
            _leg < path.Count - 2
            && Vector3.Dot(position - path[_leg + 1].Position, path[_leg + 1].Position - path[_leg].Position) >= 0
        )
            _leg++;
        var lastMove = path.Take(_leg + 1)
            .LastOrDefault(waypoint => !GroundMoves.Contains(waypoint.CharacterAnimation));
        // A leap lasts for the whole leg that its waypoint begins, and beyond that while he is
        // within 5.3 of the waypoint. A helicopter jump lasts until a later waypoint brings
        // another move that is not a ground move.
        var isLeaping =
            lastMove is not null
            && (
                lastMove == path[_leg]
                || lastMove.CharacterAnimation == HelicopterJump
                || Vector3.Distance(lastMove.Position, position) < LongestLeap
            );
        // The foothold follows him over floor and through leaps, and stays put over air. A gap of
        // 0.2 is thus forgiven, and a wider one is reported once he is more than 0.25 past its
        // edge.
        if (_lastFoothold is null || isLeaping || HasFloor(position))
            _lastFoothold = position;
        else if (
            Vector3.Distance(_lastFoothold.Value, position) > LongestStride
            && Places.Home(path[_leg].Node) is var home
        )
            _faults.TryAdd(path[_leg], $"{home.Name}: the runner runs on air {Places.At(home, _lastFoothold.Value)}");
    }

    // Chunks come in any order, so each has to bring its floor right up to both of its joints.
    private IEnumerable<string> GapsBetweenChunks()
    {
        // A duel or a level of one chunk gives no pairs. The beginning of the first chunk and the
        // end of the last one join nothing and are not probed.
        var chunks = _run?.Node.FindAllBelow<LevelChunk>() ?? [];
        foreach (var (before, after) in chunks.Zip(chunks.Skip(1)))
        {
            if (!HasFloor(before.End.Position - BodyRadius * before.End.Forward))
                yield return $"{before.Node.Name}: its floor stops short of its end";
            if (!HasFloor(after.Begin.Position + BodyRadius * after.Begin.Forward))
                yield return $"{after.Node.Name}: its floor does not reach back to its beginning";
        }
    }
}
