namespace Stillfire.Game.Player;

/// <summary>A shot that gives those whom it kills a new coat.</summary>
public sealed class ColoringShot : PlayerShot
{
    public required Material ShotEnemyMaterial { get; init; }

    /// <summary>The coat's colour through its first real second.</summary>
    public required ColorRamp ShotEnemyColorAnimation { get; init; }

    protected override void HitHittable(IHittable hittable, Vector3 point, Node collisionObject)
    {
        if (hittable.LivingCharacter() is { } character)
            character.StartRoutine(RecolorIfKilled(character));
        base.HitHittable(hittable, point, collisionObject);
    }

    private IEnumerable<Wait> RecolorIfKilled(BaseCharacter character)
    {
        // His own death greys him first.
        yield return Wait.NextFrame;
        if (!character.IsDead)
            yield break;

        var coat = ShotEnemyMaterial.Copy();
        foreach (var skin in character.Node.FindAllBelow<SkinnedMeshRenderer>())
            skin.Materials = [.. skin.Materials.Select(_ => coat)];
        for (var time = 0f; time < 1; time += Clock.RealDeltaTime)
        {
            coat.Set(Shader.Diffuse, ShotEnemyColorAnimation.Evaluate(time));
            yield return Wait.NextFrame;
        }
        coat.Set(Shader.Diffuse, ShotEnemyColorAnimation.Evaluate(1));
    }
}
