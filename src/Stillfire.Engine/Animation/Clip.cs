namespace Stillfire.Engine.Animation;

/// <summary>A named movement of some length in seconds, with events along it.</summary>
public abstract record Clip(string Name, float Length)
{
    public bool Loops { get; init; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; init; } = [];

    /// <summary>Where in the clip one is after playing it for so long: a loop wraps, any other clip holds its end.</summary>
    public float TimeAfter(float played) => Loops ? Scalar.Repeat(played, Length) : MathF.Min(played, Length);

    /// <summary>Tells the listeners on a node of the events from one playing time up to, but not at, another.</summary>
    internal void Announce(float from, float to, Node node)
    {
        if (Events.Count == 0)
            return;
        var (firstLap, lastLap) = Loops ? ((int)(from / Length), (int)(to / Length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            for (var i = 0; i < Events.Count; i++)
            {
                var due = lap * Length + Events[i].Time;
                if (due >= from && due < to)
                    Announce(Events[i].Name, node);
            }
        }
    }

    private static void Announce(string name, Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as IAnimationListener)?.OnAnimationEvent(name);
    }
}

/// <summary>A movement of the humanoid skeleton, for an <see cref="Animator"/>. Its pose depends on nothing but the time.</summary>
public sealed record PoseClip(string Name, float Length, Func<float, Pose> PoseAt) : Clip(Name, Length);

/// <summary>A movement of a prop's nodes, for a <see cref="ClipPlayer"/>. It places them for a time in seconds.</summary>
public sealed record PropClip(string Name, float Length, Action<float> PlaceAt) : Clip(Name, Length);
