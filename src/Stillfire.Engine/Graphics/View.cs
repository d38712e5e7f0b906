using System.Runtime.InteropServices;

namespace Stillfire.Engine.Graphics;

/// <summary>What one camera sees in one frame. It is refilled every frame and allocates nothing once it has grown.</summary>
public sealed partial class View
{
    private static readonly Vector3 SubjectLight = new Vector3(0.45f, -0.6f, 0.66f).Normalized;

    private Frustum _frustum;
    private Frustum _sunFrustum;
    private Frustum _shadowedBox;
    private LayerMask _layers;

    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 HalfViewAtOne { get; private set; }

    /// <summary>False for a subject on its own, which has no sky, fog or slow motion, and a light from the camera's side.</summary>
    public bool HasAtmosphere { get; private set; }

    public bool HasShadowMap { get; private set; }
    public Vector3 SunDirection { get; private set; }
    public Matrix4x4 SunViewProjection { get; private set; }

    /// <summary>The plain, the skinned and the pictured each together, and nearest first among them.</summary>
    public ReadOnlySpan<DrawCall> Opaque => _opaque.Sorted;

    /// <summary>By sort order, then farthest first.</summary>
    public ReadOnlySpan<DrawCall> SeeThrough => _seeThrough.Sorted;

    /// <summary>Drawn last and through everything, sorted like <see cref="SeeThrough"/>.</summary>
    public ReadOnlySpan<DrawCall> Overlay => _overlay.Sorted;

    /// <summary>What goes into the shadow map: what throws a shadow into sight, whether it is in sight or not.</summary>
    public ReadOnlySpan<DrawCall> ShadowCasters => CollectionsMarshal.AsSpan(_casters);

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(_matrices);
    public ReadOnlySpan<Vertex> QuadCorners => CollectionsMarshal.AsSpan(_quadCorners);

    public bool IsEmpty => Opaque.IsEmpty && SeeThrough.IsEmpty && Overlay.IsEmpty;

    /// <summary>The triangles in sight.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>Looks at the scene.</summary>
    public void Collect(Camera camera)
    {
        Begin(camera, camera.Aspect, hasAtmosphere: camera.Target is null);
        foreach (var renderer in Renderer.Running)
            Offer(renderer);
        Sort();
    }

    /// <summary>Takes in all that the scene holds, in sight or not and switched on or not, for a rehearsal.</summary>
    public void CollectEverything(Camera camera)
    {
        Begin(camera, camera.Aspect, hasAtmosphere: true);
        _takesShadow = HasShadowMap;
        foreach (var renderer in Scene.Roots.SelectMany(root => root.FindAllBelow<Renderer>(includeInactive: true)))
        {
            (_isInSight, _castsShadow) = (true, HasShadowMap && renderer is MeshRenderer { CastsShadow: true });
            if (!renderer.Bounds.IsEmpty)
                renderer.Draw(this);
        }
        Sort();
    }

    /// <summary>Builds a picture's stage and looks at it.</summary>
    public void Collect(ModelPicture picture)
    {
        var stage = picture.BuildStage();
        var camera =
            stage.FindBelow<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException($"The stage \"{stage}\" has no camera.");
        Begin(camera, (float)picture.Width / picture.Height, hasAtmosphere: false);
        foreach (var renderer in stage.FindAllBelow<Renderer>().Where(renderer => renderer.Enabled))
            Offer(renderer);
        Sort();
    }

    private void Begin(Camera camera, float aspect, bool hasAtmosphere)
    {
        (Position, Rotation, _layers) = (camera.Node.Position, camera.Node.Rotation, camera.Layers);
        var fieldOfView = camera.FieldOfViewRadians;
        HalfViewAtOne = new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2);
        ViewProjection =
            Matrix4x4.CreateTranslation(-Position)
            * Matrix4x4.CreateFromQuaternion(Rotation.Inverted)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, camera.NearPlane, camera.FarPlane);

        HasAtmosphere = hasAtmosphere;
        HasShadowMap = hasAtmosphere && Screen.Quality == Quality.High;
        SunDirection = hasAtmosphere ? Atmosphere.SunDirection : Rotation * SubjectLight;
        SunViewProjection = SunShadow.Fit(Position, Rotation * Vector3.Forward, SunDirection);
        (_frustum, _sunFrustum) = (new(ViewProjection), new(SunViewProjection));
        _shadowedBox = new(SunViewProjection * SunShadow.ToShadowedBox);
        Clear();
    }

    private void Offer(Renderer renderer)
    {
        if (!_layers.Contains(renderer.Node.Layer) || renderer.Batch is not null)
            return;
        var bounds = renderer.Bounds;
        if (bounds.IsEmpty)
            return;
        _isInSight = _frustum.Touches(bounds);
        _castsShadow = HasShadowMap && renderer is MeshRenderer { CastsShadow: true } && CastsIntoSight(bounds);
        _takesShadow = HasShadowMap && _shadowedBox.Touches(bounds.Grown(SunShadow.Blur));
        _distance = Vector3.Distance(Position, bounds.Center);
        if (_isInSight || _castsShadow)
            renderer.Draw(this);
    }

    // What is in the sun's box, and throws its shadow into sight.
    private bool CastsIntoSight(in Bounds bounds) =>
        _sunFrustum.Touches(bounds)
        && _frustum.TouchesSweep(bounds.Grown(SunShadow.Blur), SunDirection * SunShadow.Reach);
}
