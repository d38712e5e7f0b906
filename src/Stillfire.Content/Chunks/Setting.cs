namespace Stillfire.Content.Chunks;

/// <summary>
/// One place's look and all that is built for it. The configuration names a design by the setting and its method:
/// "Roofs_Vault".
/// </summary>
public sealed class Setting
{
    public required LevelSettingsType Type { get; init; }
    public required Palette Palette { get; init; }

    /// <summary>The direction in which sunlight travels. With a positive z it lights what the runner sees.</summary>
    public required Vector3 SunDirection { get; init; }

    /// <summary>Where the fog begins, and where the view ends.</summary>
    public required Extent Fog { get; init; }

    /// <summary>The first is for levels that name none.</summary>
    public required ChunkDesign[] Starts { get; init; }

    public required ChunkDesign[] Middles { get; init; }

    /// <summary>The first is for levels that name none. Each also makes its own shop variant: see <see cref="ChunkBuilder.HasShop"/>.</summary>
    public required ChunkDesign[] Finishes { get; init; }

    /// <summary>Whole levels, each built by hand in one piece.</summary>
    public ChunkDesign[] Singles { get; init; } = [];

    public DuelDesign[] Duels { get; init; } = [];

    public EndChunks EndChunks =>
        new(Chunk(Starts[0]).Value, Chunk(Finishes[0]).Value, Chunk(Finishes[0], hasShop: true).Value);

    public IEnumerable<KeyValuePair<string, Template<LevelChunk>>> Chunks =>
        [
            .. Starts.Concat(Middles).Concat(Finishes).Select(design => Chunk(design)),
            .. Finishes.Select(design => Chunk(design, hasShop: true)),
        ];

    public IEnumerable<KeyValuePair<string, Template<BossLevel>>> BossLevels =>
        from design in Duels
        let name = $"{Type}_{design.Method.Name}"
        select KeyValuePair.Create<string, Template<BossLevel>>(name, () => Choreography.Build(name, design));

    public LevelSettings Look =>
        new()
        {
            LevelSettingType = Type,
            Sky = Palette.Sky,
            SunDirection = SunDirection,
            FogColor = Palette.Fog,
            FogStartDistance = Fog.From,
            FogEndDistance = Fog.To,
            ColorSchemes = Palette.ToSchemes(),
        };

    public KeyValuePair<string, Template<LevelChunk>> Chunk(ChunkDesign design, bool hasShop = false)
    {
        var name = $"{Type}_{design.Method.Name}{(hasShop ? MapModule.ShopSuffix : "")}";
        return new(name, () => ChunkBuilder.Build(name, design, hasShop));
    }
}
