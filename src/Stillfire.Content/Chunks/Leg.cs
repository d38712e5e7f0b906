namespace Stillfire.Content.Chunks;

/// <summary>One stretch of a chunk's path, and what happens along it.</summary>
public sealed class Leg(ChunkBuilder chunk, PlayerPathWaypoint start, PlayerPathWaypoint end)
{
    /// <summary>How far into a zone the runner is while time crawls.</summary>
    public const float HangDistance = 2.9f;

    public ChunkBuilder Chunk { get; } = chunk;
    public PlayerPathWaypoint Start { get; } = start;

    /// <summary>The zone that begins with this leg, if one does.</summary>
    public Timezone? Timezone { get; private set; }

    /// <summary>Where the runner is while time crawls, in the chunk's space.</summary>
    public Vector3 Hang => Start.Node.LocalPosition.MoveTowards(end.Node.LocalPosition, HangDistance);

    private Timezone OwnZone =>
        Timezone ?? throw new ValidationException($"{Chunk.Name}: {Start.Node.Name} begins no zone.");

    /// <summary>Time slows as this leg begins. An enemy cap keeps the first enemies, so list the easiest first.</summary>
    public Leg Zone(params ReadOnlySpan<Role> cast)
    {
        Timezone = Chunk.AddZone(Start);
        return With(cast);
    }

    /// <summary>Adds props, bystanders and triggers that take their cues from this leg.</summary>
    public Leg With(params ReadOnlySpan<Role> cast)
    {
        foreach (var role in cast)
            role.Enter(this);
        return this;
    }

    /// <summary>Films its zone from one of <see cref="Angles"/>; a kept camera stays until the next zone or a reset.</summary>
    public Leg Filmed(TimezoneCamSettings angle, bool keep = false)
    {
        (OwnZone.CameraSettings, OwnZone.KeepCameraAfterTimezone) = (angle, keep);
        return this;
    }

    /// <summary>Changes its zone's other rules: its length, its ammunition, its tough enemy.</summary>
    public Leg Ruled(Action<Timezone> change)
    {
        change(OwnZone);
        return this;
    }

    /// <summary>Takes that many game seconds, whatever its length.</summary>
    public Leg Taking(float seconds, Ease ease = Ease.Linear)
    {
        (Start.FixedDuration, Start.TimeFunction) = (seconds, ease);
        return this;
    }

    /// <summary>For a role: the activation progress at that distance into this leg, or before it if negative.</summary>
    public float ProgressAt(float distance) => Chunk.ProgressAt(Start, distance);

    /// <summary>For a role: has the runner set off the progress triggers on this node.</summary>
    public T Cue<T>(T trigger)
        where T : ISceneObject
    {
        Start.WaypointProgressTriggerObjects.Add(trigger.Node);
        return trigger;
    }

    /// <summary>For a role: makes an enemy one of the zone's.</summary>
    public T Enlist<T>(T enemy)
        where T : BaseTimezoneEnemyCharacter
    {
        OwnZone.Enemies.Add(enemy);
        return enemy;
    }

    /// <summary>For a role: the zone is not won until this is destroyed.</summary>
    public T Objective<T>(T target)
        where T : ISceneObject
    {
        OwnZone.ObjectiveTargetObjects.Add(target.Node);
        return target;
    }

    /// <summary>For a role: the yaw at which something that stands there faces the runner.</summary>
    public float YawToRunner(float x, float z) => (Hang - new Vector3(x, 0, z)).Yaw;
}
