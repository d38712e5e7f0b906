namespace Stillfire.Engine.Particles;

/// <summary>A ribbon that starts at its node and runs back along the way that the node has lately come.</summary>
public sealed class Trail(Material? material = null) : Ribbon(material)
{
    private const float Spacing = 0.1f;

    // Oldest first. The last one goes along with the node until it is far enough from the one before.
    private readonly List<(Vector3 Position, double Time)> _marks = new(32);
    private bool _hasMoved;

    /// <summary>How far back it reaches, in seconds.</summary>
    public float Life { get; init; } = 0.2f;

    /// <summary>Destroys its node once that has come to rest and the trail has faded, as when a bullet has left it behind.</summary>
    public bool RemovesNode { get; init; }

    private protected override int PointCount => _marks.Count;

    private static double Now => Clock.GameTime;

    protected override void OnStart() => _marks.Add((Node.Position, Now - Clock.DeltaTime));

    protected override void OnDisable()
    {
        base.OnDisable();
        _marks.Clear();
    }

    protected override void OnLateUpdate()
    {
        Follow();
        Fade();
        _hasMoved |= _marks.Count > 1;
        if (RemovesNode && _hasMoved && _marks.Count == 1)
            Node.Destroy();
    }

    private protected override (Vector3 Position, float Along) PointAt(int index) =>
        (_marks[index].Position, (float)(Now - _marks[index].Time) / Life);

    private void Follow()
    {
        var here = Node.Position;
        if (_marks is [.., var last] && last.Position == here)
            return;
        if (_marks is [.., var before, var head] && Vector3.Distance(before.Position, head.Position) < Spacing)
            _marks[^1] = (here, Now);
        else
            _marks.Add((here, Now));
    }

    // The end slides along its last stretch, or in slow motion it would be seen to jump from mark to mark.
    private void Fade()
    {
        var oldest = Now - Life;
        while (_marks is [_, var second, ..] && second.Time <= oldest)
            _marks.RemoveAt(0);
        if (_marks is [var end, var next, ..] && end.Time < oldest)
            _marks[0] = (
                end.Position.LerpTo(next.Position, (float)((oldest - end.Time) / (next.Time - end.Time))),
                oldest
            );
        else if (_marks is [var only])
            _marks[0] = (only.Position, Now);
    }
}
