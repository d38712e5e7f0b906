namespace Stillfire.Game.Ui;

/// <summary>The picture of a setting on the chapter map. Subclasses bring theirs to life.</summary>
/// <param name="checkImage">The tick of a cleared chapter. It starts unfilled.</param>
public class LevelWidgetSettings(Image checkImage) : UiComponent
{
    /// <summary>The left picture is the smaller.</summary>
    public const float FirstScale = 40f / 53;

    /// <summary>How many times a second a flicker runs through its frames.</summary>
    private const float FlickerSpeed = 3;

    private Tween? _animation;

    /// <summary>As the current chapter, on the left.</summary>
    public virtual void InitAsFirstSetting() => Node.LocalScale = new(FirstScale);

    /// <summary>As the coming chapter, on the right.</summary>
    public virtual void InitAsSecondSetting() => Node.LocalScale = Vector3.One;

    /// <summary>As the chapter that has just been cleared, on the left.</summary>
    public virtual void InitAsFirstSettingCleared()
    {
        Node.LocalScale = new(FirstScale);
        new Sequence()
            .Wait(2.4f)
            .Then(checkImage.Node.ScaleTo(0.7f, 0.4f))
            .Then(checkImage.Node.ScaleTo(0.55f, 1.2f).Eased(Ease.OutElastic))
            .At(2.6f, checkImage.FillTo(1, 0.3f))
            .OnRealTime();
    }

    /// <summary>As the new chapter, arriving in the middle of the screen.</summary>
    public virtual void AnimateNewWorldBounce() { }

    /// <summary>Fades from each frame to the next, round and round.</summary>
    protected static void Flicker(IReadOnlyList<Image> frames)
    {
        var count = frames.Count;
        var shown = (float)(Clock.RealTime * FlickerSpeed % 1) * count;
        for (var i = 0; i < count; i++)
        {
            var distance = Scalar.Repeat(i - shown, count);
            frames[i].Alpha = 1 - MathF.Min(distance, count - distance);
        }
    }

    /// <summary>Plays it on real time, in place of the last one.</summary>
    protected void Play(Tween animation)
    {
        _animation?.Kill();
        _animation = animation.OnRealTime().LinkedTo(this);
    }
}
