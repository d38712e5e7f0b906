namespace Stillfire.Desktop.Rendering;

/// <summary>The rows of uMaterial, named in surface.glsl: four for each part that one draw paints.</summary>
internal sealed class MaterialRows(TextureCache textures)
{
    private readonly Vector4[] _rows = new Vector4[4 * GpuMesh.PartsAtOnce];

    /// <summary>Whether it takes the sun: it has a lit colour, a shade colour and a rim.</summary>
    public static bool IsLit(Material material) =>
        material.Shader == Shader.Scenery || material.Shader == Shader.Figure;

    /// <summary>Binds the run's picture, and sends each part's rows to where its vertices look them up.</summary>
    /// <param name="isSlow">Whether slow motion is on in the view.</param>
    public void Paint(ReadOnlySpan<DrawCall> run, ShaderProgram program, bool isSlow)
    {
        if (run[0].Picture is { } picture)
            textures[picture].Bind();
        var rowCount = 0;
        foreach (ref readonly var call in run)
        {
            var row = (call.Mesh is { } mesh ? GpuMesh.NumberOf(mesh, call.Part) % GpuMesh.PartsAtOnce : 0) * 4;
            WriteRows(call, _rows.AsSpan(row, 4), isSlow);
            rowCount = Math.Max(rowCount, row + 4);
        }
        program.Set("uMaterial", _rows.AsSpan(0, rowCount));
    }

    private static void WriteRows(in DrawCall call, Span<Vector4> rows, bool isSlow)
    {
        var material = call.Material;
        var isSolid = material.Blend == Blend.Opaque && call.Tint.A >= 1;
        rows[0] = new Vector4(
            isSolid ? 1 : 0,
            material.Blend == Blend.Additive ? 0 : 1,
            material.IsOverlay ? 0 : 1,
            isSlow && material.Shader == Shader.Scenery ? 1 : 0
        );
        if (IsLit(material))
        {
            rows[1] = (material.GetColor(Shader.Diffuse) * call.Tint).ToVector();
            rows[2] = (
                (material.GetColor(Shader.SelfShadowColor) * call.Tint) with
                {
                    A = material.GetNumber(Shader.Glow),
                }
            ).ToVector();
            rows[3] = material.GetColor(Shader.FalloffColor).ToVector();
            return;
        }

        rows[1] = (material.GetColor(Shader.Tint) * call.Tint).ToVector();
        rows[2] =
            material.Shader == Shader.Fill
                ? new Vector4(material.GetNumber(Shader.FillAmount), material.GetNumber(Shader.ColoredFillAmount), 0, 0)
                : Vector4.One;
        rows[3] = Vector4.Zero;
    }
}
