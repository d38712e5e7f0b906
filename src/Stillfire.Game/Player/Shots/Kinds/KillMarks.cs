namespace Stillfire.Game.Player;

/// <summary>For shots that leave something on those whom they kill.</summary>
internal static class KillMarks
{
    /// <summary>The character whose bone this is, as long as he lives.</summary>
    public static BaseCharacter? LivingCharacter(this IHittable hittable) =>
        hittable is CharacterBone { IsDead: false } bone ? bone.Character : null;

    public static void MarkIfDead(this BaseCharacter? character, Template<Node> effect)
    {
        if (character is { IsDead: true })
            Scene.Spawn(effect(), character.GetBoneTransforms()[0]);
    }
}
