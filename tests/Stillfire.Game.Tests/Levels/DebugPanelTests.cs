namespace Stillfire.Game.Tests.Levels;

public sealed class DebugPanelTests : GameTest
{
    /// <summary>Where a time scale of 0.07 is drawn.</summary>
    private const float Crawl = -93;

    public DebugPanelTests() => ShowsDebugPanels = true;

    [Fact]
    public void The_slow_motion_exit_panel_names_its_values_and_draws_the_curve_that_they_make() =>
        Play(game =>
        {
            var panel = Scene.Find<DebugExitTimeZoneSlowMotionSettings>()!;
            var graph = panel.Node.FindBelow<Polyline>()!.Points;
            string[] Labels() =>
                [
                    .. new[] { panel.Duration0, panel.Duration1, panel.Maximum, panel.Ease0, panel.Ease1 }.Select(row =>
                        row.Text.Text
                    ),
                ];

            Assert.Equal(
                ["duration_0 = 1.50", "duration_1 = 0.00", "maximum = 1.00", "ease_0 = OutExpo", "ease_1 = InOutQuad"],
                Labels()
            );
            // It crawls for the first 0.17 s, then rises to normal speed at the right edge.
            Assert.All(graph.Where(point => point.X < -120), point => Assert.Equal(Crawl, point.Y, 0.01f));
            Assert.True(graph.First(point => point.X > -118).Y > Crawl + 1);
            Assert.Equal(new Vector2(150, 0), graph[^1]);

            panel.Duration1.Slider.Value = 0.5f;
            panel.Maximum.Slider.Value = 1;
            panel.Ease1.Slider.Value = 0.45f;
            Assert.Equal(
                ["duration_0 = 1.50", "duration_1 = 1.00", "maximum = 2.00", "ease_0 = OutExpo", "ease_1 = InExpo"],
                Labels()
            );
            Assert.Equal(0.5f, panel.Ease1.Slider.Value);
            // The rise now begins off the left edge, peaks at the top and comes down to normal speed.
            Assert.True(graph[0].Y > Crawl + 1);
            Assert.Equal(100, graph.Max(point => point.Y), 0.5f);
            Assert.Equal(new Vector2(150, 0), graph[^1]);
        });
}
