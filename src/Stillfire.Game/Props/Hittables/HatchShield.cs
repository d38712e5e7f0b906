namespace Stillfire.Game.Props;

/// <summary>The lid that an enemy in a hatch hides behind. One hit of any strength shatters it.</summary>
public sealed class HatchShield : EnemyCover
{
    public const string OpenClip = "Open";

    private const float StrongestPush = 8;

    /// <summary>The whole lid, with its collider on the same node.</summary>
    public required MeshRenderer Shield { get; init; }

    /// <summary>Switched off until the lid breaks.</summary>
    public required Node ShieldPiecesParent { get; init; }
    public required IReadOnlyList<Body> ShieldPieces { get; init; }

    public override void StartEnemyAnimation() => Node.Get<ClipPlayer>().Play(OpenClip);

    public override void HitCover(float damage)
    {
        if (IsDead)
            return;
        IsDead = true;
        Shield.Enabled = false;
        Shield.Node.Get<Collider>().Enabled = false;
        ShieldPiecesParent.IsActive = true;
        foreach (var piece in ShieldPieces)
            piece.AddImpulse(-Node.Forward * Chance.Play.Value() * StrongestPush);
        SoundModule.Instance?.PlayShieldHit();
    }
}
