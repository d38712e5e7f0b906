namespace Stillfire.Game.Enemies;

/// <summary>The sprays that a hit draws from a body, for a player who wants to see them.</summary>
public static class Blood
{
    public static bool IsOn => Platform.Config.IsEnableBlood && GameVariables.IsBloodOn;

    /// <summary>Spawns the effect facing along the hit; nothing without an effect, or with blood switched off.</summary>
    public static Node? Spray(Template<Node>? effect, Vector3 position, Vector3 direction, Node parent) =>
        IsOn && effect is not null ? Scene.Spawn(effect(), position, Quaternion.Look(direction), parent) : null;

    /// <summary>The entry for the gun in hand. The last entry serves all the guns after it.</summary>
    public static Template<Node>? ForActiveGun(IReadOnlyList<Template<Node>> effects) =>
        effects.Count == 0
            ? null
            : effects[
                Math.Clamp((int)DataModule.Instance.PlayerGuns.ActivePlayerGun.GunVariantKey, 0, effects.Count - 1)
            ];
}
