namespace Stillfire.Content.Chunks;

/// <summary>One hour of a setting's day: its sky and its light. The key is the colour scheme's.</summary>
public sealed record Hour(string Key, uint Fog, uint Zenith, uint Skyline, uint Sun, uint Shade, bool HasHills = false);

/// <summary>A setting's shared materials, as a table: a row for each material, with its colour at each hour.</summary>
public sealed class Palette
{
    private readonly string _setting;
    private readonly Hour[] _hours;
    private readonly List<(Material Shared, Material[] ByHour)> _rows = [];

    public Palette(string setting, params Hour[] hours)
    {
        (_setting, _hours) = (setting, hours);
        Sky = Row(
            (name, i) =>
                new Material(name, Shader.Sky)
                    .Set(Shader.ZenithColor, Color.Hex(hours[i].Zenith))
                    .Set(Shader.SkylineColor, Color.Hex(hours[i].Skyline))
                    .Set(Shader.SunColor, Color.Hex(hours[i].Sun))
                    .Set(Shader.ShadeColor, Color.Hex(hours[i].Shade))
                    .Set(Shader.Hills, hours[i].HasHills ? 1 : 0)
        );
    }

    public Material Sky { get; }

    /// <summary>The first hour's fog, which is also what shows when no scheme is applied.</summary>
    public Color Fog => Color.Hex(_hours[0].Fog);

    /// <summary>A lit surface, with one colour for each hour.</summary>
    public Paint Surface(params uint[] colors) => Glowing([.. colors.Select(color => (color, 0f))]);

    /// <summary>A window or a lamp, with a colour and a glow from 0 to 1 for each hour.</summary>
    public Paint Glowing(params (uint Color, float Glow)[] looks) =>
        Row((name, i) => Material.Lit(name, Shader.Scenery, Color.Hex(looks[i].Color), looks[i].Glow));

    public ColorSchemesCollection ToSchemes() =>
        new()
        {
            MaterialsToChange = [.. _rows.Select(row => row.Shared)],
            ColorSchemes =
            [
                .. _hours.Select(
                    (hour, i) =>
                        new ColorScheme
                        {
                            Key = hour.Key,
                            FogColor = Color.Hex(hour.Fog),
                            Materials = [.. _rows.Select(row => row.ByHour[i])],
                        }
                ),
            ],
        };

    private Material Row(Func<string, int, Material> atHour)
    {
        Material[] byHour = [.. _hours.Select((_, i) => atHour($"{_setting} {_rows.Count}", i))];
        _rows.Add((byHour[0].Copy(), byHour));
        return _rows[^1].Shared;
    }
}
