namespace Stillfire.Game.Enemies;

/// <summary>A riot shield. It falls to pieces at the first hit, however weak.</summary>
public sealed class EnemyShield : EnemyCover
{
    private const float MaxPieceImpulse = 8;

    public required Node ShieldNormal { get; init; }

    /// <summary>Switched off until the shield breaks.</summary>
    public required Node ShieldPiecesParent { get; init; }

    public required IReadOnlyList<Body> ShieldPieces { get; init; }

    public override void StartEnemyAnimation() { }

    public override void HitCover(float damage)
    {
        if (IsDead)
            return;
        IsDead = true;
        ShieldNormal.IsActive = false;
        ShieldPiecesParent.SetParent(null);
        ShieldPiecesParent.IsActive = true;
        foreach (var piece in ShieldPieces)
        {
            piece.AddImpulse(-Node.Forward * Chance.Play.Range(0, MaxPieceImpulse));
            EnemyCharacter.MakeGray(piece.Node.FindAll<MeshRenderer>());
        }
        SoundModule.Instance?.PlayShieldHit();
    }
}
