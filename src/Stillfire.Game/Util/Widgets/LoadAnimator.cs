namespace Stillfire.Game.Util;

/// <summary>Shows on a button whether what it offers has loaded.</summary>
public sealed class LoadAnimator : Component
{
    /// <summary>Shown once it has.</summary>
    public Node? Ready { get; init; }

    /// <summary>Shown until then.</summary>
    public Node? Waiting { get; init; }

    /// <summary>Runs once it has.</summary>
    public PulseAnimator? Pulse { get; init; }

    public bool IsLoad
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        Ready?.IsActive = IsLoad;
        Waiting?.IsActive = !IsLoad;
        Pulse?.Enabled = IsLoad;
    }
}
