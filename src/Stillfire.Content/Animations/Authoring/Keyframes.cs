global using Key = (float Time, Stillfire.Content.Animations.Stance Stance);
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stillfire.Content.Animations;

/// <summary>Makes clips from stances at rising times. Each angle and place runs on a smooth curve of its own.</summary>
internal static class Keyframes
{
    private static readonly int Channels = Unsafe.SizeOf<Stance>() / sizeof(float);

    /// <summary>A clip that ends on its last key.</summary>
    public static PoseClip Once(string name, params Key[] keys) => new(name, keys[^1].Time, Through(keys));

    /// <summary>A clip that comes back to its first key after so many seconds.</summary>
    public static PoseClip Loop(string name, float length, params Key[] keys)
    {
        Key[] laps = [(keys[^1].Time - length, keys[^1].Stance), .. keys, .. keys.Delayed(length).Take(2)];
        return new(name, length, Through(laps)) { Loops = true };
    }

    /// <summary>A held stance that breathes.</summary>
    public static PoseClip Hold(string name, Stance stance, float breath = 2) =>
        Loop(
            name,
            breath,
            (0, stance),
            (breath * 0.35f, stance.Shift(y: -0.012f, x: 0.006f, pitch: 1)),
            (breath * 0.6f, stance.Shift(y: -0.006f, pitch: 2.5f))
        );

    /// <summary>Keys taken from a movement, close enough together that its feet keep their grip.</summary>
    public static Key[] Sampled(float from, float to, Func<float, Stance> stanceAt)
    {
        var steps = Scalar.CeilToInt((to - from) / 0.04f);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Scalar.Lerp(from, to, (float)i / steps))
                .Select(time => (time, stanceAt(time))),
        ];
    }

    public static Key[] Delayed(this Key[] keys, float seconds) =>
        [.. keys.Select(key => (key.Time + seconds, key.Stance))];

    public static Key[] Mirrored(this Key[] keys) => [.. keys.Select(key => (key.Time, key.Stance.Mirrored()))];

    /// <summary>These keys and then more, which are upright again however many turns these have made.</summary>
    public static Key[] Then(this Key[] keys, params Key[] more) =>
        [.. keys, .. more.Select(key => (key.Time, key.Stance.Following(keys[^1].Stance)))];

    public static PoseClip Mirrored(this PoseClip clip, string name) =>
        clip with
        {
            Name = name,
            PoseAt = time => clip.PoseAt(time).Mirrored(),
        };

    /// <summary>Turns and then moves a whole clip, by a share that may change in time.</summary>
    public static PoseClip Displaced(
        this PoseClip clip,
        Vector3 angles,
        Vector3 offset = default,
        Curve? share = null
    ) =>
        clip with
        {
            PoseAt = time =>
            {
                var (pose, part) = (clip.PoseAt(time), share?.Evaluate(time) ?? 1);
                var turn = Quaternion.Euler(angles * part);
                pose.HipsPosition = turn * pose.HipsPosition + offset * part;
                pose.Rotations[(int)Bone.Hips] = turn * pose.Rotations[(int)Bone.Hips];
                return pose;
            },
        };

    private static Func<float, Pose> Through(Key[] keys)
    {
        var values = MemoryMarshal.Cast<Stance, float>([.. keys.Select(key => key.Stance.Completed())]).ToArray();
        var curves = new Curve[Channels];
        for (var channel = 0; channel < Channels; channel++)
            curves[channel] = Curve.Smooth([.. keys.Select((key, i) => (key.Time, values[i * Channels + channel]))]);

        return time =>
        {
            var stance = new Stance();
            var channels = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
            for (var i = 0; i < curves.Length; i++)
                channels[i] = curves[i].Evaluate(time);
            return stance.Solve();
        };
    }
}
