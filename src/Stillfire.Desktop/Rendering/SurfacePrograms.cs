using System.Globalization;

namespace Stillfire.Desktop.Rendering;

/// <summary>The switches of surface.glsl, where each is defined in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1,
    DepthOnly = 2,
    Lit = 4,
    Shadowed = 8,
    Pictured = 16,
    Slowed = 32,
}

/// <summary>The variants of the surface shader, each built when first needed: a software rasteriser pays for both sides of a branch.</summary>
internal sealed class SurfacePrograms(GL gl) : IDisposable
{
    private readonly ShaderProgram?[] _programs = new ShaderProgram[
        1 << (Enum.GetValues<SurfaceFeatures>().Length - 1)
    ];

    public ShaderProgram this[SurfaceFeatures features] => _programs[(int)features] ??= Build(features);

    public void Dispose()
    {
        foreach (var program in _programs)
            program?.Dispose();
    }

    private ShaderProgram Build(SurfaceFeatures features)
    {
        var program = new ShaderProgram(
            gl,
            "surface.glsl",
            [
                .. features.ToString().ToUpperInvariant().Split(", "),
                $"PARTS_AT_ONCE {GpuMesh.PartsAtOnce}",
                $"SHADOW_FADED_OUT {SunShadow.FadedOut.ToString(CultureInfo.InvariantCulture)}",
            ]
        );
        program.Use().Set("uShadowMap", ShadowMap.Unit);
        return program;
    }
}
