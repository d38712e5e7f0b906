namespace Stillfire.Content.Settings.Train;

/// <summary>The railway's measures. Heights count from the wagons' roofs, where the path runs.</summary>
public static class Gauge
{
    public const float Width = 3.6f;
    public const float Side = Width / 2;
    public const float Deck = -1.8f;
    public const float RailTop = -2.8f;
    public const float Ground = -3.2f;

    /// <summary>From the middle of a track to either rail.</summary>
    public const float Rail = 1.15f;

    /// <summary>From the runner's track to those on both sides of it.</summary>
    public const float NextTrack = 4.6f;

    /// <summary>Nothing that passes overhead is lower.</summary>
    public const float Headroom = 6;
}
