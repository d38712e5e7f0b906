using static Stillfire.Content.Sounds.Signal;

namespace Stillfire.Content.Sounds;

/// <summary>The sound of a gun going off.</summary>
/// <param name="Crack">The pitch of the first sharp instant, in hertz.</param>
/// <param name="Body">The pitch of the punch, in hertz: the bigger the bore, the lower.</param>
/// <param name="Tail">The seconds until the last of it has rolled away.</param>
/// <param name="Powder">How much of it is a bang; the rest is its signature.</param>
/// <param name="Signature">What only this gun does, given the take's factor of pitch.</param>
internal sealed record Gunshot(
    float Crack,
    float Body,
    float Tail,
    float Powder = 1,
    Func<float, Signal>? Signature = null
)
{
    private const int TakeCount = 2;

    public SoundClip[] Takes(string name, float loudness) => Mastering.Takes(TakeCount, Tail, loudness, Fire, name);

    private Signal Fire(Signal s, float k)
    {
        var punch = 0.07f + Tail / 6;
        s.Add(Burst(0.035f * k, Crack * k, 0.7f), 1.5f)
            .Add(Thump(punch, Body * k), 0.55f)
            .Add(Burst(punch * k, Body * 7 * k, 0.6f), 1.5f)
            .Drive(2.4f)
            .Add(Noise(Tail * k).LowPass(Crack * 1.3f, 600).Peaking().Decay(attack: 0.01f), 0.85f)
            .Shaped(_ => Powder);
        if (Signature is not null)
            s.Add(Signature(k));
        return s.Room(0.26f, ring: Tail, size: 1.4f);
    }
}
