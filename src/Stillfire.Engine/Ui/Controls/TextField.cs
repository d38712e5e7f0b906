/*
 * Edits a label's text at a caret, which is an index into that text. A press puts the field in the
 * static Focused and picks the caret from the nearest character edge. Type then turns each
 * keystroke into a caret move or a call to Replace, which writes through Text and so raises
 * Changed. Late in each frame the caret node, the placeholder and the label's slide are derived
 * afresh from that state.
 */
namespace Stillfire.Engine.Ui;

/// <summary>Takes typing after a press on it, until a press elsewhere. What is typed is never read as markup.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    private int _caret;
    private double _blinkStart;

    public event Action<string>? Changed;

    /// <summary>Shows the text. It fills a masked parent, and slides to keep the caret in view. If it wraps, Enter starts a line.</summary>
    public required Label Label
    {
        get;
        init
        {
            field = value;
            value.ReadsTags = false;
        }
    }

    /// <summary>A child of the label.</summary>
    public required UiNode Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public required UiNode Placeholder { get; init; }

    public int MaxLength { get; init; } = 200;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value)
                return;
            Label.Text = value;
            _caret = Math.Min(_caret, value.Length);
            Changed?.Invoke(value);
        }
    }

    internal static TextField? Focused { get; set; }

    public override void OnPress(PointerEvent pointer)
    {
        (Focused, _blinkStart) = (this, Clock.RealTime);
        var point = Label.Node.ScreenToLocal(pointer.Position);
        var lineFirst = new Vector2(1, 100);
        // Height counts a hundredfold, so the pressed line wins: an index 50 to the side scores
        // 50, one 10 above scores 1000.
        _caret = Enumerable.Range(0, Text.Length + 1).MinBy(i => ((Label.CaretAt(i) - point) * lineFirst).Length());
        if (IsInsidePair(_caret))
            _caret++;
    }

    internal void Type(Keystroke keystroke)
    {
        if (!IsUsable || !UiGroup.AllowsInput(Node))
            return;
        _blinkStart = Clock.RealTime;
        // A surrogate pair is stepped over or deleted whole: with the caret at 3, after a letter
        // and an emoji, before is 1 and not 2.
        var before = Math.Max(0, _caret - (IsInsidePair(_caret - 1) ? 2 : 1));
        var after = Math.Min(Text.Length, _caret + (IsInsidePair(_caret + 1) ? 2 : 1));
        switch (keystroke.Key)
        {
            case EditKey.None:
                Replace(_caret, _caret, string.Concat(keystroke.Text.Where(c => !char.IsControl(c))));
                break;
            case EditKey.Enter when Label.Wraps:
                Replace(_caret, _caret, "\n");
                break;
            case EditKey.Enter or EditKey.Escape:
                Focused = null;
                break;
            case EditKey.Backspace:
                Replace(before, _caret, "");
                break;
            case EditKey.Delete:
                Replace(_caret, after, "");
                break;
            case EditKey.Left or EditKey.Right:
                _caret = keystroke.Key == EditKey.Left ? before : after;
                break;
            case EditKey.Home or EditKey.End:
                _caret = keystroke.Key == EditKey.Home ? 0 : Text.Length;
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        Placeholder.IsActive = Text.Length == 0;
        Caret.IsActive = Focused == this && (Clock.RealTime - _blinkStart) % BlinkPeriod < BlinkPeriod / 2;
        var (caret, room) = (Label.CaretAt(_caret), Label.Node.Rect);
        Caret.LocalPosition = new(caret, 0);
        // Slides only by what the caret overshoots: with the right edge at 300 and a caret 4 wide
        // at 350, the label moves by -54.
        Label.Node.AnchoredPosition = Label.Wraps
            ? new(0, MathF.Max(0, room.Y + Caret.Height / 2 - caret.Y))
            : new(MathF.Min(0, room.Max.X - Caret.Width - caret.X), 0);
    }

    protected override void OnDisable()
    {
        if (Focused == this)
            Focused = null;
    }

    private bool IsInsidePair(int index) => index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]);

    private void Replace(int from, int to, string typed)
    {
        var edited = Text[..from] + typed + Text[to..];
        // Typing that would pass the limit is dropped whole, not cut; deleting still works on text
        // that code has set longer.
        if (typed.Length > 0 && edited.Length > MaxLength)
            return;
        // Set before Text, whose setter raises Changed: a listener that shortens the text there
        // then has this caret clamped to fit.
        _caret = from + typed.Length;
        Text = edited;
    }
}
