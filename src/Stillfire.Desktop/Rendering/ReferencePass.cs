namespace Stillfire.Desktop.Rendering;

/// <summary>Draws one mesh in one call, as plainly as it can be done, seen from the origin along +z.</summary>
internal sealed class ReferencePass(GL gl, Mesh mesh, int width, int height) : IDisposable
{
    private static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        60 * Scalar.DegreesToRadians,
        Screen.Aspect,
        0.1f,
        100
    );

    private readonly ShaderProgram _program = new(gl, "reference.glsl");
    private readonly GpuMesh _mesh = new(gl, mesh);
    private readonly Surface _surface = new(gl, width, height);

    // The card has the mesh; holding its vertices here too would keep megabytes through the whole measurement.
    private readonly int _indexCount = mesh.Indices.Length;

    public void Draw()
    {
        _surface.Bind();
        _surface.Clear(Color.Clear);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.FrontFace(FrontFaceDirection.CW);
        _program.Use().Set("uViewProjection", Projection);
        _mesh.Bind();
        _mesh.Draw(new(0, _indexCount));
    }

    public void Dispose()
    {
        _program.Dispose();
        _mesh.Dispose();
        _surface.Dispose();
    }
}
