namespace Stillfire.Game.Enemies;

/// <summary>One look of an enemy, which is modelled when it is first worn.</summary>
public sealed class EnemySkin(string name, Func<Model> build)
{
    public string Name => name;

    public Model Model =>
        field ??= build() is { Materials.Count: > 0 } model
            ? model
            : throw new ValidationException($"\"{name}\" enemy skin has no materials defined.");
}
