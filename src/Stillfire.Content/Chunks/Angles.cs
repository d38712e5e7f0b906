namespace Stillfire.Content.Chunks;

/// <summary>Places for a zone's camera, from the runner and looking at his targets. Its rail runs 0.2 to his left.</summary>
/// <remarks>The view is narrow: more than 0.6 to his side cuts him off. To see past him, go up.</remarks>
public static class Angles
{
    /// <summary>For high jumps, and for seeing over cover.</summary>
    public static TimezoneCamSettings High => Watching(0.55f, 3.2f, -2.2f);

    /// <summary>For a crowd, or something large.</summary>
    public static TimezoneCamSettings Wide => Watching(0.7f, 3.3f, -3.2f);

    /// <summary>From ahead of the hero's neck, so that nothing that an outfit carries on its back is in view.</summary>
    public static TimezoneCamSettings FirstPerson =>
        new(new(0.2f, 1.5f, 0.12f), Vector3.Zero, 80, IsLookAtTarget: true, HideHeadForFps: true);

    /// <summary>Along the path and at nothing, for a zone without targets.</summary>
    public static TimezoneCamSettings Ahead =>
        new(new(0, 2.6f, -3.8f), new(21.8f, 0, 0), 67, IsLookAtTarget: false, HideHeadForFps: false);

    /// <summary>A tilt looks that many degrees below the targets, which lifts the runner clear of the frame's foot.</summary>
    public static TimezoneCamSettings Watching(float x, float y, float z, float fov = 66, float tilt = 0) =>
        TimezoneCamSettings.Default with
        {
            CameraPosition = new(x, y, z),
            CameraRotation = new(tilt, 0, 0),
            Fov = fov,
        };
}
