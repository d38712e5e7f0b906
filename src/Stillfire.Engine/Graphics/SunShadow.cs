namespace Stillfire.Engine.Graphics;

/// <summary>The box in front of the camera in which things cast shadows.</summary>
public static class SunShadow
{
    public const int MapSize = 2048;
    public const float TexelSize = 2 * Radius / MapSize;

    /// <summary>How far a shadow reaches past its caster: through the whole box.</summary>
    internal const float Reach = 2 * HalfDepth;

    /// <summary>How far beside its caster a shadow is still looked up: the soft edge's taps and the offset from the surface.</summary>
    internal const float Blur = 4 * TexelSize;

    /// <summary>Shadows fade out towards the box's sides, and are gone beyond this share of the way from its middle.</summary>
    public const float FadedOut = 0.98f;

    /// <summary>Takes the sun's box to the part of it on which a shadow can fall.</summary>
    internal static readonly Matrix4x4 ToShadowedBox =
        Matrix4x4.CreateTranslation(0, 0, -(1 - FadedOut) / 2)
        * Matrix4x4.CreateScale(1 / FadedOut, 1 / FadedOut, 1 / FadedOut);

    private const float Radius = 16;
    private const float Ahead = 11;
    private const float HalfDepth = 40;

    /// <summary>The sun's view and projection. It moves in whole texels, or the shadows' edges would crawl.</summary>
    internal static Matrix4x4 Fit(Vector3 eye, Vector3 forward, Vector3 sunDirection)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Look(sunDirection).Inverted);
        var center = Vector3.Round(Vector3.Transform(eye + forward * Ahead, toSun) / TexelSize) * TexelSize;
        return toSun
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * Radius, 2 * Radius, -HalfDepth, HalfDepth);
    }
}
