namespace Stillfire.Game.Props;

/// <summary>A door that slides open when the runner comes near.</summary>
public sealed class TrainDoor : Component, ITriggerListener
{
    public const string OpenClip = "open";

    private bool _isOpened;

    public required SoundSource Sound { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (_isOpened || other.Node.Layer != LayerIndex.Player)
            return;
        _isOpened = true;
        Sound.Play();
        Node.Get<ClipPlayer>().Play(OpenClip);
    }
}
