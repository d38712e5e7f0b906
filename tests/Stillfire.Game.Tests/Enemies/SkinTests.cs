/*
 * Checks that a skin pool takes the first key it knows, whatever its case, falls back on Default,
 * and refuses sets with clashing keys.
 */
namespace Stillfire.Game.Tests.Enemies;

[Collection(nameof(WorldTest))]
public sealed class SkinTests
{
    /// <summary>
    /// The first row gives no keys. In the last, Unknown is passed over and cOOKS matches Cooks
    /// before Default is reached.
    /// </summary>
    [Theory]
    [InlineData("Default")]
    [InlineData("Default", "Unknown")]
    [InlineData("Cooks", "Unknown", "cOOKS", "Default")]
    public void TheFirstKeyThatNamesASetChoosesIt(string expected, params string[] keys) =>
        Assert.Equal(
            expected,
            new EnemySkinPool("Pool", new EnemySkinSet("Default"), new EnemySkinSet("Cooks")).ResolveSkinSet(keys).Key
        );

    [Fact]
    public void KeysThatDifferOnlyInCaseAreRefused() =>
        Assert.Equal(
            "\"Pool\" enemy skin pool has multiple skin sets with \"COOKS\" key.",
            Assert
                .Throws<ValidationException>(() =>
                    new EnemySkinPool("Pool", new EnemySkinSet("Cooks"), new EnemySkinSet("COOKS"))
                )
                .Message
        );
}
