/*
 * Makes contact sheets of the chunk templates, a series for each key prefix before the first
 * underscore. Views gives each chunk two pictures from different angles, and View builds the chunk
 * anew for each, dresses its enemies and sets the camera by the chunk's length.
 */
using Stillfire.Content.Settings;

namespace Stillfire.Playtest;

/// <summary>Every chunk as it is laid out, before anything has moved: from above its beginning, and from the side.</summary>
internal static class ChunkSheets
{
    private const int Size = 480;
    private const int Columns = 4;
    private const int Rows = 3;
    private const float Margin = 12;

    public static IEnumerable<ContactSheet> All() =>
        LevelLibrary
            .Resources.Chunks.GroupBy(entry => entry.Key.Split('_')[0])
            .SelectMany(setting =>
                ContactSheet.Paged($"chunks-{setting.Key}", Columns, Rows, setting.SelectMany(Views))
            );

    private static (string, Picture)[] Views(KeyValuePair<string, Template<LevelChunk>> chunk) =>
        [(chunk.Key, View(chunk.Value, new(38, 0, 0))), ("from its right", View(chunk.Value, new(50, -70, 0)))];

    private static ModelPicture View(Template<LevelChunk> template, Vector3 angles) =>
        new(
            Size,
            Size,
            () =>
            {
                var chunk = template();
                chunk.Node.FindAllBelow<EnemyCharacter>().ForEach(Dress);
                var (begin, end, rotation) = (chunk.Begin.Position, chunk.End.Position, Quaternion.Euler(angles));
                // A chunk 38 long gives 0.8 * (38 + 12) = 40, and a near plane at 13.3, which cuts
                // away whatever stands close before the camera. The margin keeps the camera off
                // even a very short chunk.
                var distance = 0.8f * (Vector3.Distance(begin, end) + Margin);
                var camera = new Node { LocalRotation = rotation }.At(
                    (begin + end) / 2 + rotation * Vector3.Back * distance
                );
                return new Node().With(
                    chunk,
                    camera.Carrying(new Camera { FieldOfView = 50, NearPlane = distance / 3 })
                );
            }
        );

    // In play he is dressed, and puts his sign away, as he enters the scene.
    private static void Dress(EnemyCharacter enemy)
    {
        enemy.WarningSign.Node.IsActive = false;
        // Enemies without a skin selector keep their own look. Mesh and materials change together,
        // as the materials belong to that mesh.
        if (enemy.BodyMesh is MeshRenderer body && body.Node.HasComponent<EnemySkinSelector>())
            (body.Mesh, body.Materials) = (Gang.Hoodlum.Mesh, Gang.Hoodlum.Materials);
    }
}
