/*
 * Sets a health component to a given level, deducts once, and compares what is returned, what is
 * left and what event listeners and the message recorder hear.
 */
using Stillfire.Game.Tests.Core;

namespace Stillfire.Game.Tests.Enemies;

public sealed class HealthPointsTests : WorldTest
{
    /// <remarks>A toast shows what a deduction returns, so a hit on the already dead must return nothing.</remarks>
    [Theory]
    [InlineData(30, 30, 0, 30)]
    [InlineData(30, 100, 0, 100)]
    [InlineData(40, 0, 40, 0)]
    [InlineData(0, 50, 0, 0)]
    public void A_deduction_reports_the_amount_asked_for_unless_nothing_was_left(
        float current,
        float amount,
        float left,
        float reported
    )
    {
        var health = Scene.Spawn(new Node()).Add(new HealthPoints());
        health.SetupHp(100);
        // Set directly after the setup, so that a case can begin at 0, already dead.
        health.CurrentHp = current;
        List<string> heard = [];
        health.OnDeductedHpEvent += (_, deducted) => heard.Add($"deducted {deducted}");
        health.OnZeroHpEvent += _ => heard.Add("zero");
        using var messages = new Recorder<DamageDealtMessage>();

        Assert.Equal(reported, health.DeductHp(amount));
        Assert.Equal(left, health.CurrentHp);
        // Order counts: the deduction is heard before the zero. With 30 left and 100 asked,
        // listeners hear 100, not 30, and a deduction of 0 from 40 is still announced.
        string[] expected =
            current == 0 ? []
            : left == 0 ? [$"deducted {amount}", "zero"]
            : [$"deducted {amount}"];
        Assert.Equal(expected, heard);
        Assert.Equal(
            current == 0 ? [] : [amount],
            messages.Heard.Where(message => message.HealthPoints == health).Select(message => message.DamageAmount)
        );
    }
}
