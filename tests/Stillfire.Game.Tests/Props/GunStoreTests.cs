/*
 * Spawns the gun store, sends the message that opens it, and follows its doors and glows over the
 * two seconds after.
 */
namespace Stillfire.Game.Tests.Props;

public sealed class GunStoreTests : PlatformTest
{
    [Fact]
    public void The_store_opens_its_doors_lights_its_signs_and_pulses_all_but_the_first()
    {
        var shop = Scene.Spawn(GunStore.Build());
        var glows = shop.GlowsSpriteRenderers;
        // The goals are worked out from the closed doors, so this must come before the message.
        // The leaves turn 125 degrees in opposite senses.
        var opened = (
            shop.DoorL.LocalRotation * Quaternion.Euler(Vector3.UnitY * 125),
            shop.DoorR.LocalRotation * Quaternion.Euler(Vector3.UnitY * -125)
        );
        Assert.All(glows, glow => Assert.Equal(0f, glow.Color.A));

        Messenger.Send(new OpenShopMessage());
        // The glows wait at first: dark at 0.3 s, fully lit at 1 s.
        Run(0.3f);
        Assert.All(glows, glow => Assert.Equal(0f, glow.Color.A));
        Run(0.7f);
        Assert.All(glows, glow => Assert.Equal(1f, glow.Color.A, 0.01f));
        Assert.InRange(shop.DoorL.LocalRotation.AngleTo(opened.Item1), 0, 0.1f);
        Assert.InRange(shop.DoorR.LocalRotation.AngleTo(opened.Item2), 0, 0.1f);

        Run(1);
        Assert.Equal(new[] { 1f, 0.6f, 0.6f, 0.6f }, glows.Select(glow => MathF.Round(glow.Color.A, 2)));
    }
}
