using System.Collections.Concurrent;

namespace Stillfire.Engine.Audio;

/// <summary>A sound whose samples are built once, and only if somebody listens. The builder may run on any thread.</summary>
public sealed class SoundClip
{
    private static readonly BlockingCollection<SoundClip> Unbuilt = [];

    private readonly Lazy<Samples> _samples;
    private bool _isHurried;

    public SoundClip(string name, float seconds, Func<Samples> build)
    {
        (Name, Seconds, _samples) = (name, seconds, new(build));
        Unbuilt.Add(this);
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool IsBuilt => _samples.IsValueCreated;

    /// <summary>Builds them if need be, which takes a while.</summary>
    public Samples Samples => _samples.Value;

    /// <summary>From now on every clip, old or new, is built ahead of its first play. For a host with a loudspeaker.</summary>
    public static void WarmInBackground() =>
        new Thread(static () =>
        {
            foreach (var clip in Unbuilt.GetConsumingEnumerable())
                clip.BuildInBackground();
        })
        {
            Name = "Sound clips",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    public override string ToString() => Name;

    /// <summary>Has it built in the background now, without waiting for its turn.</summary>
    internal void Hurry()
    {
        if (_isHurried)
            return;
        _isHurried = true;
        ThreadPool.QueueUserWorkItem(static clip => clip.BuildInBackground(), this, preferLocal: false);
    }

    // An exception that left a background thread would end the process, unsaved and unlogged.
    private void BuildInBackground() => Log.Guard(static clip => _ = clip.Samples, this);
}
