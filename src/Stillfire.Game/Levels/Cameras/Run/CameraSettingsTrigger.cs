namespace Stillfire.Game.Levels;

/// <summary>A trigger volume that changes the follow camera's framing. Whatever enters it first uses it up.</summary>
public sealed class CameraSettingsTrigger : Component, ITriggerListener
{
    public bool RestoreDefaultSettings { get; init; }
    public BaseCameraSettings Settings { get; init; } = new();
    public float ChangeDuration { get; init; } = 1;

    public void OnTriggerEnter(Collider other)
    {
        Node.Find<Collider>()?.Enabled = false;
        if (other.Node.Layer != LayerIndex.Player)
            return;
        if (RestoreDefaultSettings)
            Messenger.Send(new RestoreCameraSettingsMessage(Instant: false));
        else
            Messenger.Send(new ChangeCameraSettingsMessage(Settings, ChangeDuration));
    }
}
