namespace Stillfire.Content.Chunks;

// Those who are not to be shot.
public static partial class Cast
{
    /// <summary>Any bullet that hits her loses the level, so keep her out of line with the targets.</summary>
    public static Role Hostage(float x, float z) =>
        Role.Of(leg =>
            leg.Ruled(zone =>
                zone.FriendlyCharacters.Add(leg.Chunk.Add(BystanderTemplates.Hostage(), x, z, leg.YawToRunner(x, z)))
            )
        );
}
