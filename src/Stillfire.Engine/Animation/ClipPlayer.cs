namespace Stillfire.Engine.Animation;

/// <summary>Plays one of a prop's clips at a time: a gun's kick, a lid, a door. It rests until it is told to play.</summary>
public sealed class ClipPlayer(params PropClip[] clips) : AnimationPlayer
{
    private float _played;

    /// <summary>The clip in progress, if any.</summary>
    public PropClip? Current { get; private set; }

    /// <summary>Plays its first clip from the start.</summary>
    public void Play() => Play(clips[0].Name);

    /// <summary>Plays a clip from the start, in place of the one in progress.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name != name)
                continue;
            (Current, _played) = (clip, 0);
            return;
        }
        throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));
    }

    private protected override void Advance(float seconds)
    {
        if (Current is not { } clip)
            return;
        var before = _played;
        _played += seconds;
        clip.PlaceAt(clip.TimeAfter(_played));
        if (!clip.Loops && _played > clip.Length)
            Current = null;
        clip.Announce(before, _played, Node);
    }
}
