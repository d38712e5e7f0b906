/*
 * Checks how labels break and shrink their text, and how a text field edits it. Label tests
 * measure the laid-out size, in which one line at font size 100 is 115 high. The field test queues
 * typing, editing keys and presses, then steps the world, which handles them in the order they
 * came.
 */
namespace Stillfire.Engine.Tests.Ui;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A line break, an ordinary space or a word wider than 400 can start a new line. The no-break
    /// space holds \"100 000\" together, which makes three lines, and colour tags take up no width
    /// even when left unclosed.
    /// </summary>
    [Theory]
    [InlineData("100 000", 1)]
    [InlineData("100\n000", 2)]
    [InlineData("1 100 000 1", 2)]
    [InlineData("100 100\u00A0000 100", 3)]
    [InlineData("1000000000", 2)]
    [InlineData("<color=#FF0000>100</color> <color=white>000", 1)]
    public void LinesBreakAtOrdinarySpaces_OrWhereAWordCannotFit(string text, int lines)
    {
        var label = Box(400, 0).Add(new Label(text) { FontSize = 100, Wraps = true });

        Assert.Equal(lines * 115, label.TextSize.Y, 0.1f);
        Assert.InRange(label.TextWidth, 100, 400);
    }

    [Theory]
    [InlineData(false, "a line that is far too long")]
    [InlineData(true, "a line that is far too long")]
    [InlineData(true, "unbreakable")]
    public void AShrinkingTextFitsItsNode_AndGrowsBack(bool wraps, string text)
    {
        // At full size two lines need 230 of the 240, so wrapped text has room for two.
        var label = Box(400, 240)
            .Add(
                new Label(text)
                {
                    FontSize = 100,
                    Wraps = wraps,
                    ShrinksToFit = true,
                }
            );
        Assert.InRange(label.TextWidth, 280, 400.1f);
        Assert.InRange(label.TextSize.Y, 1, 240);

        label.Text = "ok";
        Assert.Equal(115, label.TextSize.Y, 0.1f);
    }

    [Fact]
    public void AFieldEditsAtItsCaret_Literally_AndOnlyWhileItHasTheFocus()
    {
        var node = Box(1200, 100);
        var label = Box(1200, 100, node).Add(new Label { Alignment = Vector2.UnitY });
        var field = node.Add(
            new TextField
            {
                Label = label,
                Caret = Box(4, 60, label.Node),
                Placeholder = Box(0, 0, node),
                MaxLength = 16,
            }
        );
        Input.Type("unheard");
        Step();
        Tap(Middle);
        Assert.True(Input.WantsText);

        // The tag's 13 characters and the emoji's 2 make 15 of 16, so \"too long\" is refused
        // whole, not cut to fit. Backspace then removes both halves of the emoji, and does nothing
        // after Home. The tab is dropped from \"ab\", Left steps back over the b, and Delete
        // removes it.
        Input.Type("<color=white>\U0001F600");
        Input.Type("too long");
        Input.Type(EditKey.Backspace);
        Input.Type(EditKey.Home);
        Input.Type(EditKey.Backspace);
        Input.Type("a\tb");
        Input.Type(EditKey.Left);
        Input.Type(EditKey.Delete);
        Step();
        Assert.Equal("a<color=white>", field.Text);
        // Read as markup, the tag would vanish and leave the label as narrow as a single a.
        Assert.True(label.TextWidth > 300);

        // Within one slow frame, what was typed before the press still belongs to the field.
        Input.Type("!");
        Input.Press(Vector2.One);
        Input.Type("?");
        Step();
        Assert.Equal("a!<color=white>", field.Text);
        Assert.False(Input.WantsText);
    }
}
