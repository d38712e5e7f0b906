/*
 * Swaps a zombie's head for loose pieces on the first head hit, and shifts red blood to green.
 * OnHit chooses between BurstHead and a single recolouring of the intact head, then lets the base
 * class record the tutor. The flag _isHeadDestroyed is shared with SetVisible, so a burst head
 * stays hidden.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A zombie: he bleeds green, and his head bursts when it is hit.</summary>
public sealed class ZombieEnemyCharacterBehavior() : TutoredEnemyCharacterBehavior(PrefKeyZombieEnemyTutorShown)
{
    public const string PrefKeyZombieEnemyTutorShown = "ZombieEnemyTutorShown";

    /// <summary>
    /// Both hue values are in whole turns of the colour wheel: 0.1 is 36 degrees either side of
    /// red, and 0.3 is a turn of 108 degrees.
    /// </summary>
    private const float RedHueSpread = 0.1f;
    private const float RedToGreen = 0.3f;

    private bool _isHeadDestroyed;
    private bool _isHeadRecolored;

    public required Renderer Head { get; init; }

    /// <summary>Switched off until the head bursts.</summary>
    public required IReadOnlyList<Body> HeadPieces { get; init; }

    /// <summary>What a developer's switch shows in place of the pieces.</summary>
    public Node? HeadPiecesParticles { get; init; }

    public override void SetVisible(bool visible) => Head.Node.IsActive = visible && !_isHeadDestroyed;

    public override void OnHit(Node hitBone)
    {
        if (!_isHeadDestroyed && hitBone == EnemyCharacter.Ragdoll.Head.Node)
        {
            BurstHead();
        }
        else if (!_isHeadDestroyed && !_isHeadRecolored)
        {
            _isHeadRecolored = true;
            Fade(Head.Node);
        }
        // Runs for head and body hits alike, since either may be the one that killed him.
        base.OnHit(hitBone);
    }

    public override void OnBloodParticlesCreated(Node particlesRoot)
    {
        foreach (var emitter in particlesRoot.FindAllBelow<ParticleEmitter>(includeInactive: true))
            emitter.StartColor = (TurnRedGreen(emitter.StartColor.Min), TurnRedGreen(emitter.StartColor.Max));
    }

    /// <summary>Turns a red hue round the colour wheel, and leaves all others.</summary>
    private static Color TurnRedGreen(Color color)
    {
        var (high, low) = (color.R, MathF.Min(color.G, color.B));
        // This formula gives the hue only where red is the strongest channel, which the next check
        // ensures. A grey would divide 0 by 0, hence SafeDivision.
        var hue = (color.G - color.B).SafeDivision(high - low) / 6;
        if (high < MathF.Max(color.G, color.B) || MathF.Abs(hue) >= RedHueSpread)
            return color;

        // The new hue lies between yellow and cyan, where green is the strongest channel.
        var offGreen = (hue + RedToGreen) * 6 - 2;
        // Pure red (1, 0, 0) has hue 0, so offGreen is 0.3 * 6 - 2 = -0.2: red drops to 0.2 and
        // green takes the full 1. A negative offGreen leans towards yellow, a positive one towards
        // cyan.
        return new(Scalar.Lerp(low, high, -offGreen), high, Scalar.Lerp(low, high, offGreen), color.A);
    }

    private static void Fade(Node part)
    {
        if (DebugMenuLayout.IsOnRecolorEnemies)
            EnemyCharacter.MakeGray(part.FindAll<MeshRenderer>());
    }

    private static void LetGo(Node part)
    {
        // Detached first, so that the piece no longer moves or hides with its old parent.
        part.SetParent(null);
        part.IsActive = true;
    }

    private void BurstHead()
    {
        _isHeadDestroyed = true;
        SoundModule.Instance?.PlayZombieHeadshot();
        Head.Node.IsActive = false;
        // Hiding the node that is drawn does not stop shots at the head's bone, so its colliders
        // go too.
        foreach (var collider in EnemyCharacter.Ragdoll.Head.Node.FindAll<Collider>())
            collider.Enabled = false;
        // On this path the solid pieces stay switched off, so there is nothing to clear up later.
        if (DebugMenuLayout.IsOnEnemyHeadParticles && HeadPiecesParticles is not null)
        {
            LetGo(HeadPiecesParticles);
            return;
        }

        foreach (var piece in HeadPieces)
        {
            LetGo(piece.Node);
            Fade(piece.Node);
        }
        if (DebugMenuLayout.IsOnEnemyPhysicsOptimization)
            StartRoutine(ClearPiecesOutOfView());
    }

    /// <summary>
    /// Switches off at most one piece a frame, once it is out of view, and ends when none are left.
    /// Without a main camera no piece counts as unseen, and it keeps waiting.
    /// </summary>
    private IEnumerable<Wait> ClearPiecesOutOfView()
    {
        List<Body> left = [.. HeadPieces];
        while (left.Count > 0)
        {
            yield return Wait.NextFrame;
            if (
                left.Find(static piece =>
                    Camera.Main is { } camera && !CameraUtil.IsPointInCameraView(camera, piece.Node.Position)
                )
                is not { } unseen
            )
                continue;
            unseen.Node.IsActive = false;
            left.Remove(unseen);
        }
    }
}
