namespace Stillfire.Content.Chunks;

/// <summary>Places for a zone's camera, from the runner and looking at his targets.</summary>
public static class Angles
{
    public static TimezoneCamSettings RightShoulder => Watching(0.55f, 1.9f, -2.3f);
    public static TimezoneCamSettings LeftShoulder => Watching(-0.35f, 1.9f, -2.3f);

    /// <summary>For slides, and for looking up at a ledge.</summary>
    public static TimezoneCamSettings Low => Watching(0.55f, 0.85f, -1.9f);

    /// <summary>For high jumps, and for seeing over cover.</summary>
    public static TimezoneCamSettings High => Watching(0.4f, 3.1f, -2.4f);

    /// <summary>For a crowd, or something large.</summary>
    public static TimezoneCamSettings Wide => Watching(0.4f, 2.5f, -3.4f);

    /// <summary>From ahead of the hero's neck, so that nothing that an outfit carries on its back is in view.</summary>
    public static TimezoneCamSettings FirstPerson =>
        new(new(0.2f, 1.35f, 0.06f), Vector3.Zero, 80, IsLookAtTarget: true, HideHeadForFps: true);

    /// <summary>Along the path and at nothing, for a zone without targets.</summary>
    public static TimezoneCamSettings Ahead =>
        new(new(0, 2.6f, -3.8f), new(21.8f, 0, 0), 67, IsLookAtTarget: false, HideHeadForFps: false);

    public static TimezoneCamSettings Watching(float x, float y, float z, float fov = 72) =>
        TimezoneCamSettings.Default with
        {
            CameraPosition = new(x, y, z),
            Fov = fov,
        };
}
