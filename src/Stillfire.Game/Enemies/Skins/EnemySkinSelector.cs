namespace Stillfire.Game.Enemies;

/// <summary>Dresses an enemy in any skin of the set that the level asks for.</summary>
public sealed class EnemySkinSelector(MeshRenderer meshRenderer, EnemySkinPool skinPool) : Component
{
    public static void ApplySkin(MeshRenderer renderer, EnemySkin skin) =>
        (renderer.Mesh, renderer.Materials) = skin.Model;

    protected override void OnStart()
    {
        var set = skinPool.ResolveSkinSet(DataModule.Instance.GameSession.CurrentLevel.EnemySkinKeys);
        ApplySkin(meshRenderer, Chance.Looks.Pick(set.Skins));
    }
}
