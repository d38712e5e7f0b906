using System.Runtime.InteropServices;

namespace Stillfire.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics card: a mesh's, or quads that are replaced every frame.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _quadCapacity;

    public GpuMesh(GL gl)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte, isNormalized: true);
        Describe(4, nameof(Vertex.BoneA), 4, VertexAttribPointerType.UnsignedByte);
    }

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl)
    {
        var (vertices, indices) = MarkParts(mesh);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// How many parts one draw can paint: a vertex knows its part's number modulo this. Their rows and a skinned mesh's
    /// placements fill the uniform room that every graphics card gives a vertex.
    /// </summary>
    public const int PartsAtOnce = 16;

    /// <summary>Takes four corners for each quad, and leaves it bound.</summary>
    public void SetQuads(ReadOnlySpan<Vertex> corners)
    {
        Bind();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        if (corners.Length / 4 <= _quadCapacity)
            return;

        _quadCapacity = Math.Max(1024, corners.Length / 2);
        var indices = new int[_quadCapacity * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + QuadIndices[i % 6];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Bind() => _gl.BindVertexArray(_array);

    /// <summary>Where a part is in the mesh's list. An empty part may start where the next does, so the whole part is matched.</summary>
    public static int NumberOf(Mesh mesh, MeshPart part)
    {
        for (var i = 0; i < mesh.Parts.Count; i++)
        {
            if (mesh.Parts[i] == part)
                return i;
        }
        throw new ArgumentException($"The mesh has no part {part}.", nameof(part));
    }

    /// <summary>It must be bound.</summary>
    public void Draw(MeshPart part) =>
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)part.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(part.FirstIndex * sizeof(int))
        );

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    // Each vertex learns its part's number, and one that two parts share is copied for the second.
    private static (Vertex[] Vertices, int[] Indices) MarkParts(Mesh mesh)
    {
        List<Vertex> vertices = [.. mesh.Vertices];
        var indices = mesh.Indices.ToArray();
        var isMarked = new bool[vertices.Count];
        Dictionary<(int Vertex, byte Part), int> copies = [];
        for (var part = 0; part < mesh.Parts.Count; part++)
        {
            var number = (byte)(part % PartsAtOnce);
            var (first, count) = mesh.Parts[part];
            foreach (ref var index in indices.AsSpan(first, count))
            {
                if (!isMarked[index])
                {
                    isMarked[index] = true;
                    vertices[index] = vertices[index] with { Part = number };
                }
                else if (vertices[index].Part != number)
                {
                    if (!copies.TryGetValue((index, number), out var copy))
                    {
                        copies[(index, number)] = copy = vertices.Count;
                        vertices.Add(vertices[index] with { Part = number });
                    }
                    index = copy;
                }
            }
        }
        return ([.. vertices], indices);
    }

    private void Describe(
        uint location,
        string field,
        int count,
        VertexAttribPointerType type,
        bool isNormalized = false
    )
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location,
            count,
            type,
            isNormalized,
            (uint)sizeof(Vertex),
            (void*)Marshal.OffsetOf<Vertex>(field)
        );
    }
}
