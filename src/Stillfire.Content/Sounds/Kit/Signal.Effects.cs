namespace Stillfire.Content.Sounds;

// Filters and effects. A filter given a second pitch sweeps to it over the signal's length.
internal sealed partial class Signal
{
    private const float Flat = 0.707f;

    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];
    private static readonly float[] DiffuserDelays = [0.0051f, 0.0077f, 0.0017f];

    public Signal LowPass(float hertz, float? to = null, float resonance = Flat) =>
        Filter(Vector3.UnitX, hertz, to, resonance);

    public Signal BandPass(float hertz, float? to = null, float resonance = 1) =>
        Filter(Vector3.UnitY, hertz, to, resonance);

    public Signal HighPass(float hertz, float? to = null) => Filter(Vector3.UnitZ, hertz, to, Flat);

    /// <summary>Scales it so that its highest sample is 1.</summary>
    public Signal Peaking()
    {
        var peak = Data.Max(MathF.Abs);
        return Through(sample => sample / peak);
    }

    /// <summary>Overdrives it, which makes it denser and rougher.</summary>
    public Signal Drive(float amount) => Through(sample => MathF.Tanh(sample * amount));

    /// <summary>Adds repeats, each duller than the last.</summary>
    public Signal Echo(float delay, float feedback)
    {
        var repeats = new Signal(seconds, loops).Add(this).Through(Reflection(delay, feedback));
        return Add(repeats, feedback);
    }

    /// <summary>Adds the sound of a space that rings for that many seconds.</summary>
    public Signal Room(float amount, float ring = 0.6f, float size = 1)
    {
        var space = new Signal(seconds, loops);
        foreach (var delay in WallDelays.Select(delay => delay * size))
            space.Add(new Signal(seconds, loops).Add(this).Through(Reflection(delay, MathF.Pow(0.001f, delay / ring))));
        foreach (var delay in DiffuserDelays)
            space.Through(Diffuser(delay * size));
        return Add(space.HighPass(220), amount / MathF.Sqrt(WallDelays.Length));
    }

    private static Func<float, float> Reflection(float delay, float feedback)
    {
        var (line, at, dulled) = (new float[Samples.CountIn(delay)], 0, 0f);
        return input =>
        {
            dulled = float.Lerp(dulled, line[at], 0.55f);
            line[at] = Audible(input + dulled * feedback);
            at = (at + 1) % line.Length;
            return dulled;
        };
    }

    private static Func<float, float> Diffuser(float delay)
    {
        var (line, at) = (new float[Samples.CountIn(delay)], 0);
        return input =>
        {
            var output = line[at] - 0.6f * input;
            line[at] = Audible(input + 0.6f * output);
            at = (at + 1) % line.Length;
            return output;
        };
    }

    /// <summary>Ends a dying value before it gets so tiny that the processor slows down on it.</summary>
    private static float Audible(float sample) => MathF.Abs(sample) < 1e-12f ? 0 : sample;

    /// <summary>A state-variable filter, whose low, band and high outputs are mixed by x, y and z.</summary>
    private Signal Filter(Vector3 mix, float from, float? to, float resonance)
    {
        var (rate, endRate) = (Rate(from), Rate(to ?? from));
        var growth = Math.Pow(endRate / rate, 1.0 / Data.Length);
        var (damping, bandState, lowState) = (1 / resonance, 0f, 0f);
        return Through(input =>
        {
            var g = (float)(rate *= growth);
            var band = (bandState + g * (input - lowState)) / (1 + g * (g + damping));
            var low = lowState + g * band;
            (bandState, lowState) = (Audible(2 * band - bandState), Audible(2 * low - lowState));
            return Vector3.Dot(mix, new(low, band * damping, input - band * damping - low));
        });

        static double Rate(float hertz) => Math.Tan(Math.PI * Math.Min(hertz * SampleTime, 0.45));
    }
}
