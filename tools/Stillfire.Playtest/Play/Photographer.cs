/*
 * Records one attempt as numbered PNG files and a sheet of them all. Watch is meant to run after
 * every frame: it looks at the attempt's state and decides whether a picture is due, while Take
 * captures at once and can also be called directly. SaveSheet comes last and needs at least one
 * picture taken. The shots are kept in memory until then.
 */
using Stillfire.Desktop;

namespace Stillfire.Playtest;

/// <summary>Takes the pictures of one attempt, numbered in their order, and puts them together on a sheet.</summary>
internal sealed class Photographer(Studio studio, DirectoryInfo folder, Attempt attempt)
{
    private const float HitShownAfter = 0.15f;
    private const float TutorShownAfter = 0.35f;
    private const float RunShotDistance = 8;
    private const float DuelShotDistance = 2;
    private const int SheetColumns = 6;
    private const int SheetShrink = 2;

    private readonly string _prefix = $"level-{attempt.Level.LevelIndex + 1:000}";
    private readonly List<(string Caption, Snapshot Shot)> _shots = [];
    private readonly Dictionary<string, double> _dueTimes = [];
    /// <summary>
    /// Where the distance to the next "run" picture is measured from. The player's character must
    /// exist when this object is made.
    /// </summary>
    private Vector3 _lastPlace = GameLogicUtil.GetPlayerCharacter().Node.Position;

    public void Take(string caption)
    {
        var shot = studio.Capture();
        // Added before the file is named, so numbers start at 01. The caption "2 Yard tutor" as
        // the seventh picture of level 4 gives level-004-07-2-Yard-tutor.png.
        _shots.Add((caption, shot));
        File.WriteAllBytes(
            Path.Combine(
                folder.FullName,
                $"{_prefix}-{_shots.Count:00}-{caption.Replace(",", "").Replace(' ', '-')}.png"
            ),
            shot.ToPng()
        );
    }

    public void Watch()
    {
        var place = GameLogicUtil.GetPlayerCharacter().Node.Position;
        if (attempt.CurrentFight is { Fight: var fight })
        {
            // The fight's number keeps captions apart when two fights share a name, as TakeOnce
            // goes by the caption.
            var name = $"{attempt.Fights.Count} {fight.Name}";
            TakeOnce(name, Marksman.SizingUpTime);
            if (TutorialLayout.Instance is { IsTutorialLayoutVisible: true })
                TakeOnce($"{name} tutor", TutorShownAfter);
            // Moves along during a fight, so that the distance counts from where the fight ended.
            _lastPlace = place;
        }
        else if (
            Vector3.Distance(place, _lastPlace)
            > (attempt.Level.GameplayType == LevelGameplayType.AirportBoss ? DuelShotDistance : RunShotDistance)
        )
        {
            Take("run");
            _lastPlace = place;
        }
        // Looks at the latest fight rather than the current one, so a hit that ends the fight is
        // still pictured.
        if (attempt.Fights is [.., { Fight: var latest }] && latest.Left.Count() < latest.Objectives.Count)
            TakeOnce($"{attempt.Fights.Count} hit", HitShownAfter);
    }

    public void SaveSheet() =>
        new ContactSheet(_prefix, SheetColumns, [.. _shots.Select(taken => (taken.Caption, Shrunk(taken.Shot)))]).Save(
            Path.Combine(folder.FullName, _prefix + ".png"),
            picture => new(picture.Width, picture.Height, ((PaintedPicture)picture).Paint())
        );

    private static Picture Shrunk(Snapshot shot)
    {
        // Both sides are halved, so a shot of 540 by 960 becomes a cell of 270 by 480.
        var (width, height) = (shot.Width / SheetShrink, shot.Height / SheetShrink);
        return Painting.Picture(
            width,
            height,
            canvas =>
            {
                using var image = SkiaSharp.SKImage.FromPixelCopy(
                    new(shot.Width, shot.Height, SkiaSharp.SKColorType.Rgba8888),
                    shot.Pixels
                );
                canvas.DrawImage(
                    image,
                    SkiaSharp.SKRect.Create(width, height),
                    new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear)
                );
            }
        );
    }

    private void TakeOnce(string caption, float delay)
    {
        // Only the first call with a caption sets its time; later ones leave it. First asked at
        // 12.0 s with a delay of 0.15, the picture is taken by the first call from 12.15 s on. If
        // the calls stop before that, there is none.
        _dueTimes.TryAdd(caption, Clock.RealTime + delay);
        if (Clock.RealTime < _dueTimes[caption])
            return;
        // No clock reaches infinity, so this caption is not taken again.
        _dueTimes[caption] = double.PositiveInfinity;
        Take(caption);
    }
}
