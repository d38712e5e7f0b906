namespace Stillfire.Game.Player;

/// <summary>What the player's figure wears and carries.</summary>
public sealed class PlayerGear
{
    public required CharacterSkins CharacterSkins { get; init; }
    public required InventoryTurn InventoryTurn { get; init; }
    public required Gun GunL { get; init; }
    public required Gun GunR { get; init; }
    public required ParticleEmitter ReloadEmitter { get; init; }

    /// <summary>What a reload drops, for each kind of gun.</summary>
    public required Func<GunCategory, Mesh> ReloadMeshes { get; init; }

    public void Arm(GunVariantData gun)
    {
        ReloadEmitter.Mesh = ReloadMeshes(gun.GunCategory);
        GunL.ChangeType(gun);
        GunR.ChangeType(gun);
    }
}
