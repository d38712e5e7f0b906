/*
 * Draws hit points as segments and keeps them in step with a HealthPoints component. Its events
 * drive the view: a new setup rebuilds the row through BuildSegments, and a deduction only
 * relights it through UpdateView. SetVisible switches the whole node on and off, and with it the
 * subscriptions, so showing the bar rebuilds the row from the current values.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A row of segments over a target: one for each shot of the player's gun that it can take.</summary>
public sealed class HealthBar : Component
{
    private const float Pitch = 0.32f;
    private const int FullSizeSegments = 4;
    private const float FadeSeconds = 0.2f;

    private readonly List<HealthBarSegment> _segments = [];
    private Vector3 _originalScale;
    private Tween? _visibilityTween;

    public required Template<HealthBarSegment> HealthBarSegmentTemplate { get; init; }
    public required Node SegmentsBarRoot { get; init; }
    public required HealthPoints HealthPoints { get; init; }

    public bool IsVisible { get; private set; } = true;
    public IReadOnlyList<HealthBarSegment> Segments => _segments;

    /// <summary>One shot of the gun in hand would not do, so the bar has something to tell.</summary>
    public bool TakesSeveralShots => HealthPoints.MaxHp > ShotDamage;

    private static int ShotDamage => DataModule.Instance.PlayerGuns.ActivePlayerGun.ShotDamage;

    public void SetVisible(bool visible, bool animate)
    {
        // The bar counts as visible from the start, so a first call that hides it does take
        // effect.
        if (visible == IsVisible)
            return;
        IsVisible = visible;
        // A fade-out left running would switch the node off again at its end, after the bar had
        // been shown anew.
        _visibilityTween?.Kill();
        if (visible)
        {
            Node.IsActive = true;
            // It hears nothing while hidden, and the gun may have changed since.
            BuildSegments();
        }
        // New segments must show the present health at once; only a bar on its way out drains.
        UpdateView(animate && !visible);

        if (animate)
            _visibilityTween = Node.ScaleTo(visible ? _originalScale : Vector3.Zero, FadeSeconds)
                .OnRealTime()
                .OnComplete(() => Node.IsActive = visible);
        else
            (Node.IsActive, Node.LocalScale) = (visible, visible ? _originalScale : Vector3.Zero);
    }

    protected override void OnCreate()
    {
        // Hiding shrinks the node to zero, so the size to return to is taken beforehand.
        _originalScale = Node.LocalScale;
        SegmentsBarRoot.IsActive = true;
    }

    protected override void OnEnable()
    {
        HealthPoints.OnSetupHpEvent += OnSetupHp;
        HealthPoints.OnDeductedHpEvent += OnDeductedHp;
    }

    protected override void OnStart() => UpdateView(animate: true);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    protected override void OnDisable()
    {
        HealthPoints.OnSetupHpEvent -= OnSetupHp;
        HealthPoints.OnDeductedHpEvent -= OnDeductedHp;
    }

    private void OnSetupHp(HealthPoints sender) => BuildSegments();

    private void OnDeductedHp(HealthPoints sender, float amount) => UpdateView(animate: true);

    private void BuildSegments()
    {
        foreach (var segment in _segments)
            segment.Node.Destroy();
        _segments.Clear();

        // 100 hit points against shots of 30 make 3.33, so 4 segments. A target that falls to one
        // shot gets none.
        var count = Scalar.CeilToInt(HealthPoints.MaxHp.SafeDivision(ShotDamage));
        if (count < 2)
            return;
        // Longer rows shrink to stay within the width of four: 8 segments scale by 4 / 8.5, about
        // 0.47, and span 1.2 instead of 2.56.
        var scale = count <= FullSizeSegments ? 1 : FullSizeSegments / (count + 0.5f);
        for (var i = 0; i < count; i++)
        {
            // Centred on the root: four segments stand at -0.48, -0.16, 0.16 and 0.48.
            var x = scale * Pitch * (i - (count - 1) / 2f);
            var segment = Scene.Spawn(HealthBarSegmentTemplate().At(x).Scaled(scale), SegmentsBarRoot);
            segment.SetActive(true, animate: false);
            _segments.Add(segment);
        }
    }

    private void UpdateView(bool animate)
    {
        // Rounded up, so a target with any health left keeps a segment lit: 10% of 4 is 0.4, which
        // lights one.
        var full = Scalar.CeilToInt(HealthPoints.HpPercentage * _segments.Count);
        for (var i = 0; i < _segments.Count; i++)
            _segments[i].SetActive(i < full, animate);
    }
}
