/*
 * Gathers one view's matrices, sun and shadow values, sky, fog and slow-motion effect into a
 * single block of plain numbers for the shaders. The constructor does all the work: it derives the
 * camera part from the View, and reads the rest from the shared Atmosphere only if the view has
 * one. The result is a snapshot, so a later change to Atmosphere needs a new value. Field order
 * and sizes are the contract with the shader block, so a change here needs the same change there.
 */
using System.Runtime.InteropServices;

namespace Stillfire.Desktop.Rendering;

/// <summary>What all programs know about a view, laid out as the block in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms
{
    private const float NoFogWithin = 1e6f;

    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    private static readonly Matrix4x4 ToClip = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// Matrices, then four-part vectors, then the two pairs and the four floats: each group fills
    /// whole 16-byte rows, 352 bytes in all without padding.
    /// </summary>
    private readonly Matrix4x4 _viewProjection;
    private readonly Matrix4x4 _sunViewProjection;
    private readonly Matrix4x4 _screenToDirection;
    private readonly Vector4 _eye;
    private readonly Vector4 _toSun;
    private readonly Vector4 _sunColor;
    private readonly Vector4 _shadeColor;
    private readonly Vector4 _zenithColor;
    private readonly Vector4 _skylineColor;
    private readonly Vector4 _fogColor;
    private readonly Vector4 _slowColor;
    private readonly Vector2 _fogRange;
    private readonly Vector2 _shadowTexel;
    private readonly float _slowAmount;
    private readonly float _rippleFrequency;
    private readonly float _rippleHeight;
    private readonly float _ripplePhase;

    public ViewUniforms(View view)
    {
        _viewProjection = view.ViewProjection * ToClip;
        _sunViewProjection = view.SunViewProjection * ToClip;
        // There is no translation here, so a screen position turns into a direction from the eye
        // and not into a place.
        _screenToDirection =
            Matrix4x4.CreateScale(new Vector3(view.HalfViewAtOne, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        (_eye, _toSun) = (new(view.Position, 1), new(-view.SunDirection, 0));
        _shadowTexel = new(1f / SunShadow.MapSize, SunShadow.TexelSize);
        (_sunColor, _shadeColor, _fogRange) = (Vector4.One, Vector4.One, new(NoFogWithin, 1));
        // Fields not set by now stay zero, so such a view has white light, no slow motion and fog
        // that starts a million units out.
        if (!view.HasAtmosphere)
            return;

        (_sunColor, _shadeColor) = (SkyColor(Shader.SunColor), SkyColor(Shader.ShadeColor));
        (_zenithColor, _skylineColor) = (SkyColor(Shader.ZenithColor), SkyColor(Shader.SkylineColor));
        _fogColor = Atmosphere.FogColor.ToVector();
        // The second part is the inverse of the fog's depth: from 10 to 60 gives (10, 0.02). The
        // floor of 0.01 keeps equal ends from dividing by zero.
        if (Atmosphere.HasFog)
            _fogRange = new(Atmosphere.FogStart, 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f));

        var slowColor = Atmosphere.Colors.GetValueOrDefault(SlowMotionGlobals.Color, Color.White);
        // The alpha carries the strength of the recolouring, not an opacity.
        _slowColor = (slowColor with { A = Number(SlowMotionGlobals.Recolor) }).ToVector();
        _slowAmount = Scalar.Clamp01(Number(SlowMotionGlobals.Amount) * Number(SlowMotionGlobals.Weight));
        // A missing number reads as 0, so the floor also keeps an unset period from dividing by
        // zero.
        _rippleFrequency = MathF.Tau / MathF.Max(Number(SlowMotionGlobals.NoisePeriod), 0.1f);
        _rippleHeight = Number(SlowMotionGlobals.NoiseAmplitude);
        // Dropping whole turns keeps the float precise however long the time has run: 7 becomes
        // about 0.717.
        _ripplePhase = Number(SlowMotionGlobals.NoiseTime) % MathF.Tau;
    }

    public bool IsSlow => _slowAmount > 0;

    private static Vector4 SkyColor(string property) => Atmosphere.Sky.GetColor(property).ToVector();

    private static float Number(string name) => Atmosphere.Numbers.GetValueOrDefault(name);
}
