/*
 * Checks how DataUtils splits comma lists into numbers and texts, and which exceptions refuse bad
 * input.
 */
namespace Stillfire.Game.Tests;

/// <summary>The comma lists of the configuration: blanks around pieces go, empty pieces stay.</summary>
public sealed class ConfigListTests
{
    [Fact]
    public void Blanks_go_and_an_empty_piece_stays_to_be_refused()
    {
        Assert.Equal([5, 10, 15], DataUtils.ParseConfigIntArray(" 5, 10,15 "));
        Assert.Equal(["uzi", "", "sabr"], DataUtils.ParseConfigStringArray(" uzi, ,sabr"));

        // The empty piece between the commas is no number, and the message quotes the whole list,
        // not the piece.
        var failure = Assert.Throws<FormatException>(() => DataUtils.ParseConfigIntArray("5,,6"));
        Assert.Equal("Cannot parse int array: 5,,6", failure.Message);
        Assert.Equal(
            "rawArray",
            Assert.Throws<ArgumentNullException>(() => DataUtils.ParseConfigIntArray("")).ParamName
        );
    }
}
