/*
 * Plays the shop's opening when an OpenShopMessage arrives. Creation subscribes to the message and
 * makes the signs transparent, and destruction unsubscribes. The message starts the doors, the
 * signs' fade and a timer for the pulses together, and delays alone keep the later steps in order.
 */
namespace Stillfire.Game.Player;

/// <summary>The shop at a level's end, which throws its doors open and lights its signs as its screen opens.</summary>
public sealed class Shop : Component, IMessageListener<OpenShopMessage>
{
    private const float DoorDegrees = 125;
    private const float DoorSeconds = 0.5f;
    private const float LightDelay = 0.4f;
    private const float LightSeconds = 0.4f;
    private const float PulseDelay = 1;
    private const float PulseSeconds = 1;
    private const float PulseAlpha = 0.6f;

    /// <summary>All but the first pulse once they are lit.</summary>
    public required IReadOnlyList<SpriteRenderer> GlowsSpriteRenderers { get; init; }
    public required Node DoorL { get; init; }
    public required Node DoorR { get; init; }

    public void OnMessage(OpenShopMessage message)
    {
        foreach (var glow in GlowsSpriteRenderers)
            Fade(glow, 1, LightSeconds).Delayed(LightDelay).Eased(Ease.OutBounce);
        // The fade ends at 0.4 + 0.4 = 0.8 seconds, so pulses that start at 1 don't compete with
        // it for the same alpha.
        Tween.After(PulseDelay, StartPulses).LinkedTo(this);
        DoorL.TurnBy(Vector3.Up * DoorDegrees, DoorSeconds).Eased(Ease.OutSine);
        DoorR.TurnBy(Vector3.Up * -DoorDegrees, DoorSeconds).Eased(Ease.OutSine);
    }

    protected override void OnCreate()
    {
        Messenger.Subscribe(this);
        foreach (var glow in GlowsSpriteRenderers)
            glow.Color = glow.Color.SetAlpha(0);
    }

    protected override void OnDestroy() => Messenger.Unsubscribe(this);

    /// <summary>
    /// Reads the colour afresh at each step and replaces only its alpha, so the sign's tint is
    /// kept.
    /// </summary>
    private static ValueTween<float> Fade(SpriteRenderer glow, float alpha, float seconds) =>
        Tween.To(() => glow.Color.A, value => glow.Color = glow.Color.SetAlpha(value), alpha, seconds).LinkedTo(glow);

    private void StartPulses()
    {
        // Starts from the alpha of 1 that the fade reached, and swings between that and 0.6, a
        // second each way.
        foreach (var glow in GlowsSpriteRenderers.Skip(1))
            Fade(glow, PulseAlpha, PulseSeconds).Eased(Ease.InOutSine).Forever(LoopMode.Yoyo);
    }
}
