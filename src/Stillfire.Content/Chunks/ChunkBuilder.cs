namespace Stillfire.Content.Chunks;

public sealed partial class ChunkBuilder(string name)
{
    public string Name { get; } = name;
    public Node Root { get; } = new(name);
    public Vector3 Here { get; set; }

    public Node Done()
    {
        AddScenery();
        return Root;
    }
}
