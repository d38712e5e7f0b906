/*
 * Runs two kinds of loop: an electro-hit source for each victim, destroyed when stopped, and a
 * single moto source that is made once and from then on only faded.
 */
namespace Stillfire.Game.Services;

// Sounds that go on until they are stopped, each on a source of its own.
public sealed partial class SoundModule
{
    private const float MotoChangeSeconds = 0.5f;
    private const float MotoStopSeconds = 0.7f;

    private readonly Dictionary<Node, SoundSource> _electroHitObjects = [];
    private SoundSource? _motoLoopSource;

    public void PlayElectroHitLoop(float volume, Node victim)
    {
        // Without this, a second hit would overwrite the entry and leave the first source looping
        // with no way to stop it.
        StopElectroHitLoop(victim);
        _electroHitObjects[victim] = StartLoop(clips.ElectroHitLoop, volume);
    }

    public void StopElectroHitLoop(Node victim)
    {
        if (_electroHitObjects.Remove(victim, out var source))
            source.Destroy();
    }

    public void PlayMotoLoop(float volume)
    {
        if (_motoLoopSource is null)
            _motoLoopSource = StartLoop(clips.MotoLoopClip, volume);
        else
            FadeMoto(volume, MotoChangeSeconds, Ease.OutQuad);
    }

    /// <summary>
    /// The source is kept at volume 0, so the next PlayMotoLoop fades it up again instead of
    /// starting another.
    /// </summary>
    public void StopMotoLoop() => FadeMoto(0, MotoStopSeconds, Ease.Linear);

    private void FadeMoto(float volume, float seconds, Ease ease)
    {
        if (_motoLoopSource is null)
            return;
        // An unfinished fade would pull the volume against the new one.
        Tween.KillAllOf(_motoLoopSource);
        _motoLoopSource.FadeTo(volume, seconds).Eased(ease).OnRealTime();
    }

    private SoundSource StartLoop(SoundClip clip, float volume)
    {
        var source = Node.Add(
            new SoundSource
            {
                Clip = clip,
                Volume = volume,
                Loops = true,
            }
        );
        source.Play();
        return source;
    }
}
