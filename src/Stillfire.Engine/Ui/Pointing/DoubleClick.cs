namespace Stillfire.Engine.Ui;

/// <summary>
/// For a moment after a button's click, that spot of the screen takes no tap. It is the spot and not the button, since
/// the second half of a double click may find a new price there, the next card of a list, or another scene.
/// </summary>
internal static class DoubleClick
{
    private const float Window = 0.4f;

    /// <summary>In screen units.</summary>
    private const float Reach = 24;

    private static Vector2 _point;

    // Counted down here, because the clocks stand still while the world is held.
    private static float _timeLeft;

    public static void Begin() => _timeLeft = 0;

    public static void Advance(float realSeconds) => _timeLeft = MathF.Max(0, _timeLeft - realSeconds);

    public static void NoteFirst(Vector2 point) => (_point, _timeLeft) = (point, Window);

    /// <summary>A spot that still takes no tap goes on taking none for at least that long.</summary>
    public static void Prolong(float seconds)
    {
        if (_timeLeft > 0)
            _timeLeft = MathF.Max(_timeLeft, seconds);
    }

    /// <summary>After a press somewhere else, the next one is no second half.</summary>
    public static void NotePress(Vector2 point)
    {
        if (!Swallows(point))
            _timeLeft = 0;
    }

    public static bool Swallows(Vector2 point) => _timeLeft > 0 && Vector2.Distance(point, _point) < Reach;
}
