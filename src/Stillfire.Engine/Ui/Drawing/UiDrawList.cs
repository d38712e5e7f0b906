/*
 * Refill walks the running canvases depth first and turns what their graphics draw into
 * screen-space quads. For a visible graphic, AddTree sets the matrix and the clip, then calls
 * Draw, which calls back into Add; both fields hold good only during that call. Add transforms a
 * quad, drops it if it lies outside the clip, and extends or starts a batch, so vertices and
 * batches must grow and be cleared together.
 */
using System.Runtime.InteropServices;

namespace Stillfire.Engine.Ui;

/// <summary>All that the canvases show, as quads from back to front. It allocates nothing once it has grown.</summary>
public sealed class UiDrawList
{
    /// <summary>
    /// Half a step of an 8-bit channel: a lower alpha rounds to 0.
    /// </summary>
    private const float Invisible = 0.5f / 255;

    /// <summary>A gap this narrow holds no pixel.</summary>
    private const float Sliver = 0.01f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private Matrix3x2 _toScreen;
    private UiClip _clip;

    /// <summary>Four for each quad, going round, in screen units. Their normals hold their <see cref="UiStyle"/>.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    /// <summary>
    /// Like the vertices, a view into the list's own storage, so take it anew after each Refill.
    /// </summary>
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether its first quad hides the whole screen. What lies behind that one has been left out.</summary>
    public bool HidesScene { get; private set; }

    public void Refill()
    {
        Clear(hidesScene: false);
        foreach (var canvas in Canvas.Running)
            AddTree(canvas.Node, 1, UiClip.None);
    }

    internal void Add(Picture? picture, Rect rect, Rect uv, Color bottom, Color top, UiStyle style) =>
        Add(picture, rect.Min, new(rect.Width, 0), new(0, rect.Height), uv, bottom, top, style);

    internal void Add(Picture? picture, Vector2 corner, Vector2 right, Vector2 up, Rect uv, Color color) =>
        Add(picture, corner, right, up, uv, color, color, UiStyle.Picture());

    private void Add(
        Picture? picture,
        Vector2 corner,
        Vector2 right,
        Vector2 up,
        Rect uv,
        Color bottom,
        Color top,
        UiStyle style
    )
    {
        corner = Vector2.Transform(corner, _toScreen);
        (right, up) = (Vector2.TransformNormal(right, _toScreen), Vector2.TransformNormal(up, _toScreen));
        // Judged by the upright box around the quad, so a turned one may pass though only its
        // box's corner overlaps.
        if (!Shows(corner + (right + up) / 2, Vector2.Abs(right) + Vector2.Abs(up)))
            return;

        var isOpaque = picture is null or { IsOpaque: true } && bottom.A >= 1 && top.A >= 1;
        // Must come before the quad is added, which then becomes quad 0 of an emptied list.
        if (isOpaque && CoversScreen(corner, right, up))
            Clear(hidesScene: true);

        // Only the last batch may grow, since order is depth: pictures A, B, A take three batches.
        if (_batches is [.., var last] && last.Picture == picture && last.Clip == _clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new(picture, _clip, _vertices.Count / 4, 1));
        _vertices.Add(new(new(corner, 0), style.Packed, bottom, uv.Min));
        _vertices.Add(new(new(corner + up, 0), style.Packed, top, new(uv.X, uv.Max.Y)));
        _vertices.Add(new(new(corner + up + right, 0), style.Packed, top, uv.Max));
        _vertices.Add(new(new(corner + right, 0), style.Packed, bottom, new(uv.Max.X, uv.Y)));
    }

    private void Clear(bool hidesScene)
    {
        HidesScene = hidesScene;
        _vertices.Clear();
        _batches.Clear();
    }

    private bool CoversScreen(Vector2 corner, Vector2 right, Vector2 up) =>
        _clip == UiClip.None
        && (right.Y, up.X) == (0, 0)
        && Vector2.LessThanAll(corner, new(Sliver))
        && Vector2.GreaterThanAll(corner + right + up, Screen.Size - new Vector2(Sliver));

    private bool Shows(Vector2 center, Vector2 size)
    {
        // Negative where the spans overlap. With a clip from 0 to 100, a quad centred on 120 and
        // 30 wide gives 70 - 65 = 5 and is dropped; 50 wide gives -5 and stays.
        var gap = Vector2.Abs(center - _clip.Bounds.Center) - (size + _clip.Bounds.Size) / 2;
        return gap.X < 0 && gap.Y < 0 && size.X > 0 && size.Y > 0;
    }

    private void AddTree(UiNode node, float alpha, UiClip clip)
    {
        alpha *= node.Find<UiGroup>()?.Alpha ?? 1;
        if (!node.IsActive || alpha < Invisible)
            return;

        // A graphic too faint to see skips only itself; its children are still visited.
        if (node.Find<Graphic>() is { Enabled: true } graphic && graphic.Alpha * alpha >= Invisible)
        {
            ref readonly var m = ref node.Matrix;
            (_toScreen, _clip) = (new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), clip);
            graphic.Draw(this, graphic.Color with { A = Scalar.Clamp01(graphic.Alpha) * alpha });
        }
        // Applied after Draw, so a mask cuts its node's children but not its own graphic.
        if (node.Find<Mask>() is { } mask)
            clip = clip.Within(mask);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode child)
                AddTree(child, alpha, clip);
        }
    }
}
