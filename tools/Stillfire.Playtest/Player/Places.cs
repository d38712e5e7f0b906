namespace Stillfire.Playtest;

/// <summary>Names things of a level as its designer would look for them: by chunk, and by place within the chunk.</summary>
internal static class Places
{
    public static Node Home(Node node) =>
        node.FindAbove<LevelChunk>()?.Node ?? node.FindAbove<ILevelConstructable>()?.Node ?? node;

    public static string Describe(Node? node) =>
        node switch
        {
            null => "nothing",
            _ when node.Find<BaseCharacter>() is { IsDead: true } => $"the body of \"{node.Name}\"",
            UiNode => $"the UI's \"{node.Name}\"",
            _ => $"\"{node.Name}\" {At(Home(node), node.Find<Collider>()?.Bounds.Center ?? node.Position)}",
        };

    public static string At(Node home, Vector3 point)
    {
        var local = home.PointToLocal(point);
        return $"at ({local.X:0.#}, {local.Y:0.#}, {local.Z:0.#})";
    }
}
