namespace Stillfire.Game.Tests;

/// <summary>A fresh world with empty preferences and a <see cref="FakePlatform"/>, for rules that need no whole game.</summary>
public abstract class PlatformTest : WorldTest
{
    protected PlatformTest() => Platform.Connect(Fake, Fake);

    protected FakePlatform Fake { get; } = new();
}
