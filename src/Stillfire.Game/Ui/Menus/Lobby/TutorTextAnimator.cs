/*
 * Animates the lobby's invitation to tap. ShowTutorText grows the text and then leaves one label
 * wobbling until HideTutorText or another show replaces it. Before a boss, PlayKickTheDoor runs
 * beside that sequence, draws two strokes over the first text and brings in the second. The two
 * are matched only by their durations, so a change to one timing needs a look at the other.
 */
namespace Stillfire.Game.Ui;

/// <summary>The lobby's invitation to tap. Before a boss it is crossed out, and a bolder one appears below it.</summary>
public sealed class TutorTextAnimator : BaseMonoController
{
    private const float FadeTime = 0.5f;
    private const float KickDoorTime = 1.25f;
    private const float StrokeTime = 0.25f;
    private const float StrokeThickness = 17;
    private const float ShiftTime = 0.3f;

    private Tween? _tutorTextSequence;

    public required UiGroup Group { get; init; }
    public required Label TutorText { get; init; }
    public required Label KickTheDoorText { get; init; }

    /// <summary>The two strokes across the first text, each built from its start to its end.</summary>
    public required Polyline Line0 { get; init; }
    public required Polyline Line1 { get; init; }

    public void ShowTutorText()
    {
        var isBossLevel = GameLogicUtil.GetGameSessionData().IsCurrentAirportBossLevel;
        // Puts back the starting look, so that the text can be shown again after it was hidden or
        // crossed out.
        TutorText.Node.LocalScale = Vector3.Zero;
        KickTheDoorText.Dilation = -1;
        KickTheDoorText.Node.IsActive = Line0.Node.IsActive = Line1.Node.IsActive = false;
        if (isBossLevel)
            PlayKickTheDoor();
        Replace(
            new Sequence()
                .Then(TutorText.Node.ScaleTo(1, FadeTime))
                .With(Group.FadeTo(1, FadeTime))
                .Wait(isBossLevel ? KickDoorTime : 0)
                .OnComplete(() => TutorJump(isBossLevel ? KickTheDoorText.Node : TutorText.Node))
        );
    }

    public void HideTutorText() =>
        Replace(new Sequence().Then(TutorText.Node.ScaleTo(1.5f, FadeTime)).With(Group.FadeTo(0, FadeTime)));

    private static Tween Draw(Polyline line)
    {
        // The ends are read before the line is collapsed to its start; the tween then pulls the
        // second point out to the far end.
        var (from, to) = (line.Points[0], line.Points[^1]);
        (line.Points, line.Thickness) = ([from, from], StrokeThickness);
        return Tween
            .Value(0, 1, StrokeTime, t => line.Points[1] = Vector2.Lerp(from, to, t))
            .OnStart(() => line.Node.IsActive = true);
    }

    private void TutorJump(Node text) =>
        Replace(text.Wobble(1, 0.2f, Ease.OutQuad, amount: 0.1f).Wait(0.8f).Forever().OnRealTime());

    private void PlayKickTheDoor()
    {
        var (first, second) = (TutorText.Node, KickTheDoorText.Node);
        // Half the gap centres the pair on the first text's old place. With heights of 100 and 40
        // the shift is 30: the second goes to 70 and the first to 130, still 60 apart.
        var shift = (first.AnchoredY - second.AnchoredY) / 2;
        new Sequence()
            .Wait(FadeTime)
            .Then(Draw(Line0))
            .With(second.SlideYTo(second.AnchoredY + shift, ShiftTime))
            .At(FadeTime + StrokeTime, Draw(Line1))
            .Call(() => second.IsActive = true)
            .Then(KickTheDoorText.DilateTo(0.05f, 0.75f))
            .With(first.SlideYTo(first.AnchoredY + shift, ShiftTime))
            .LinkedTo(this);
    }

    /// <summary>
    /// Show, wobble and hide all pass through here, so no two of them scale the text at once.
    /// </summary>
    private void Replace(Tween sequence)
    {
        _tutorTextSequence?.Kill();
        _tutorTextSequence = sequence.LinkedTo(this);
    }
}
