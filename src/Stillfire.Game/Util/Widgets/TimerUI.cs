namespace Stillfire.Game.Util;

/// <summary>Shows a time span by its two largest units. Whole days are left out.</summary>
public sealed class TimerUI : Component
{
    public required Label TimeText { get; init; }

    public void UpdateTime(TimeSpan time) =>
        TimeText.Text = FormattableString.Invariant(
            time switch
            {
                { Hours: > 0 } => $"{time.Hours}h {time.Minutes}min",
                { Minutes: > 0 } => $"{time.Minutes}min {time.Seconds}sec",
                _ => $"{time.Seconds}sec",
            }
        );
}
