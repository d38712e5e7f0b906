/*
 * Tests small interface components on bare nodes, without a screen around them. Each test calls
 * the component or changes its state, lets the world run for a while, and reads the result from
 * the node, the text or the material.
 */
namespace Stillfire.Game.Tests.Util;

public sealed class WidgetTests : WorldTest
{
    [Fact]
    public void AnInstantClickStillShowsThePress()
    {
        var node = Scene.Spawn(new Node());
        var animator = node.Add(new ButtonScaleAnimator());

        // Press and release come within one frame, and the pressed scale of 0.9 has to remain
        // until time passes.
        animator.OnPress(default);
        animator.OnRelease(default);
        Assert.Equal(0.9f, node.LocalScale.X);

        Run(0.2f);
        Assert.Equal(1, node.LocalScale.X);
    }

    [Fact]
    public void AChosenTabStaysDown()
    {
        var (content, light, button) = (new Node(), new Node(), new Button());
        var animator = new ButtonContentAnimator
        {
            Content = content,
            OnObject = light,
            P1 = Vector3.Down,
            IsUpdateMode = true,
        };
        Scene.Spawn(new UiNode().Carrying(button, animator));
        Assert.False(light.IsActive);

        // A chosen tab is a button that cannot be pressed again. The release that follows the
        // choice must not lift the content back from P1.
        button.Interactable = false;
        animator.OnRelease(default);
        Step();

        Assert.Equal((Vector3.Down, true), (content.LocalPosition, light.IsActive));
    }

    [Fact]
    public void AThumbStartsInPlace_ThenSlides()
    {
        var (thumb, toggle) = (new UiNode { AnchoredX = 40 }, new Toggle());
        Scene.Spawn(new UiNode().Carrying(toggle, new ToggleAnimator { Thumb = thumb }));
        Step();
        // The toggle starts off, so the thumb jumps from its laid-out 40 to the off position at
        // once; only later changes slide.
        Assert.Equal(-50, thumb.AnchoredX);

        toggle.IsOn = true;
        Run(0.1f);
        // After 0.1 seconds it has left -50 but not yet reached 40, which rules out a jump.
        Assert.InRange(thumb.AnchoredX, -45, 30);
        Run(2);
        Assert.Equal(40, thumb.AnchoredX, 0.01f);
    }

    [Fact]
    public void FillsAreClamped_AndLeaveTheSharedMaterialAlone()
    {
        var shared = new Material("Bar", Shader.Fill);
        var fill = Scene
            .Spawn(new Node().Carrying(new SpriteRenderer(material: shared)))
            .Add(new SpriteFillController());

        fill.SetAlphaFillAmount(1.5f);
        fill.SetColoredFillAmount(-0.2f);

        Assert.Equal((1, 0), (fill.GetAlphaFillAmount(), fill.GetColoredFillAmount()));
        // The renderer's fill is now 0 while the shared material still holds 1, so other bars that
        // use it are unaffected.
        Assert.Equal(1, shared.GetNumber(Shader.ColoredFillAmount));
        // Without a sprite renderer the failure is logged, not thrown from Spawn, and it names the
        // node.
        Scene.Spawn(new Node("Bare").Carrying(new SpriteFillController()));
        Assert.Contains("Cannot find spriteRenderer in the game object: Bare", TakeLoggedException());
    }

    /// <summary>
    /// Days do not appear in the text, units of zero are left out, and a time of nothing at all
    /// still reads 0sec.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0, "2h 3min")]
    [InlineData(0, 0, 5, 30, "5min 30sec")]
    [InlineData(0, 0, 0, 0, "0sec")]
    public void ATimerShowsItsTwoLargestUnits(int days, int hours, int minutes, int seconds, string expected)
    {
        var timer = new TimerUI { TimeText = new() };

        timer.UpdateTime(new(days, hours, minutes, seconds));

        Assert.Equal(expected, timer.TimeText.Text);
    }
}
