namespace Stillfire.Desktop.Rendering;

/// <summary>Runs a program that includes cover.glsl on every pixel of the bound surface.</summary>
internal sealed class CoveringTriangle(GL gl) : IDisposable
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(_noVertices);
}
