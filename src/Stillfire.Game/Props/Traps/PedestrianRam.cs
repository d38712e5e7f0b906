/*
 * Kills a living pedestrian struck fast enough, then throws his bodies with a blast and plays an
 * impact sound whose volume falls with distance from the camera.
 */
namespace Stillfire.Game.Props;

/// <summary>The part of a vehicle that runs pedestrians over.</summary>
public sealed class PedestrianRam : Component, IContactListener
{
    private const float LethalSpeed = 1;
    private const float KickRadius = 100;
    private const float LoudestVolume = 0.7f;
    private const float LoudestWithin = 2;
    private const float FaintestVolume = 0.1f;
    private const float Earshot = 12;

    public float KickForce { get; init; } = 300;
    public float UpwardsModifier { get; init; } = 0.5f;

    /// <summary>The fainter the further it is from the camera.</summary>
    public static void PlayCarHitSound(Vector3 sourcePosition)
    {
        // Without a main camera, or beyond 12 from it, no sound plays. At distance 7, halfway from
        // 2 to 12, the volume is halfway from 0.7 to 0.1, so 0.4.
        if (
            Camera.Main is { } camera
            && Vector3.Distance(camera.Node.Position, sourcePosition) is <= Earshot and var distance
        )
            SoundModule.Instance?.PlayCarImpact(
                Scalar.Lerp(LoudestVolume, FaintestVolume, Scalar.InverseLerp(LoudestWithin, Earshot, distance))
            );
    }

    public void OnContact(Contact contact)
    {
        var struck = contact.OtherNode;
        // The pattern also fails on null, so a contact with no bone, another kind of character or
        // a dead pedestrian returns before the speed is measured.
        if (
            struck.Find<CharacterBone>()?.Character is not PedestrianCharacter { IsDead: false } pedestrian
            || contact.RelativeVelocity.Length() < LethalSpeed
        )
            return;
        pedestrian.KillInstantly();
        pedestrian.TryPlayBloodSplashEffect(struck.Position, contact.Impulse.Normalized);
        foreach (var body in pedestrian.Rigidbodies)
            body.AddBlast(KickForce, Node.Position, KickRadius, UpwardsModifier);
        PlayCarHitSound(contact.Point);
    }
}
