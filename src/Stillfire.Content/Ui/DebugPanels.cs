/*
 * Builds a canvas of debug displays above the game's screens and attaches the controllers that
 * drive them. Build lays out the frame-rate texts and the time-scale graph, and
 * SlowMotionExitPanel adds a second panel with a curve and five rows of sliders. The controllers
 * get their labels, lines and sliders when they are constructed, so the nodes have to be created
 * first.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The frame-rate displays and the graphs of the time scale, over every screen. Only their sliders stop presses.</summary>
public static class DebugPanels
{
    private const int Order = 50;
    private const int CurvePoints = 60;
    private const float GraphWidth = 560;
    private const float GraphHeight = 220;

    public static Node Build()
    {
        // Half the graph's size: the line starts as a diagonal from (-280, -110) to (280, 110),
        // and the well is 40 larger, which leaves a margin of 20.
        var corner = new Vector2(GraphWidth, GraphHeight) / 2;
        return Canvas
            .Root(nameof(DebugPanels), Order)
            .With(
                Text("", Canvas.Height * 0.025f).AtTop(Canvas.Height * 0.025f).As(out var frameTime),
                Sheet(Skins.Rounded, Theme.FullWidth, 440)
                    .Tinted(Theme.Ink with { A = 0.7f })
                    .AtTop(640)
                    .With(
                        Text("", Theme.SmallText).LeftAligned().AtLeft(40, y: 40).As(out var meter),
                        Text("", Theme.SmallText).LeftAligned().AtBottomLeft(40, 56).As(out var average),
                        Well(GraphWidth + 40, GraphHeight + 40)
                            .AtRight(GraphWidth / 2 + 60, y: 40)
                            .With(
                                Line(Theme.Green, 6, -corner, corner).As(out var line),
                                Text("", Theme.SmallText).RightAligned().AtTopRight(30, 50).As(out var scale)
                            )
                    ),
                SlowMotionExitPanel()
            )
            .Carrying(
                new FPSPanel(frameTime),
                new DebugFpsMeterViewController(meter),
                new DebugAvgFpsCounter(average),
                new DebugTimeScaleGraph(line, scale)
            );
    }

    private static UiNode SlowMotionExitPanel()
    {
        var panel = Sheet(Skins.Rounded, Theme.FullWidth, 400).Tinted(Theme.Ink with { A = 0.7f }).AtTop(1080).Node;
        // The array sets the number of points in the curve; they all start at zero.
        var graph = Line(Theme.Amber, 6, new Vector2[CurvePoints]);
        var rows = 0;
        // Row adds its slider and label to the panel as it is called, and initializers run in
        // written order. The order of these assignments is therefore the order of the rows on
        // screen.
        return panel
            .With(Well(340, 240).AtRight(200).With(graph))
            .Carrying(
                new DebugExitTimeZoneSlowMotionSettings(graph)
                {
                    Duration0 = Row(),
                    Duration1 = Row(),
                    Maximum = Row(),
                    Ease0 = Row(),
                    Ease1 = Row(),
                }
            );

        (Slider, Label) Row()
        {
            // Rows go down from 144 in steps of 72: Duration0 at 144, Maximum at 0, Ease1 at -144.
            var y = 144 - 72 * rows++;
            var slider = panel.AddChild(ProgressSlider(Theme.Amber, 360, 48).AtLeft(700, y: y));
            slider.Interactable = true;
            return (slider, panel.AddChild(Text("", Theme.SmallText).LeftAligned().AtLeft(40, y: y)));
        }
    }
}
