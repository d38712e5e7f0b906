namespace Stillfire.Game.Core;

/// <summary>A screen, opened and closed by name through <see cref="LayoutEvents"/>. It belongs on a UI node.</summary>
public abstract class BaseLayout : BaseMonoController
{
    private Tween? _transitionTween;

    /// <summary>Fits it into the screen's safe area.</summary>
    public bool AddSafeArea { get; init; }

    public new UiNode Node => (UiNode)base.Node;

    /// <summary>Fades the whole layout.</summary>
    protected UiGroup LayoutGroup => field ??= Node.GetOrAddComponent<UiGroup>();

    /// <summary>Whether it counts as open. A closing layout does not, though its node is still on.</summary>
    protected bool LayoutIsActive { get; set; }

    /// <summary>Run when it is registered. A layout whose node starts switched on is already open.</summary>
    public virtual void LayoutInit()
    {
        LayoutIsActive = Node.IsActive;
        if (AddSafeArea)
            Node.Add(new SafeAreaController()).ControllerInit();
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"Layout init: {GetType().FullName}");
    }

    public bool GetActiveState() => LayoutIsActive;

    /// <summary>Opens or closes it, unless it already is so. The response is told when a closing has ended.</summary>
    public void SetActiveStateSync(Action<bool>? response, bool state)
    {
        if (LayoutIsActive == state)
            return;
        // A closing screen still covers what lies behind it, but the second half of a double click must do nothing.
        LayoutGroup.IgnoresInput = !state;
        if (state)
        {
            // Nobody has seen it yet: the second half of the double click that opened it was meant for what it covers.
            Pointers.HoldLastClickFor(Layouts.TRANSITION_BETWEEN_LAYOUTS);
            Node.IsActive = LayoutIsActive = true;
            OnTransitionIn();
            return;
        }
        OnTransitionOut(_ =>
        {
            Node.IsActive = LayoutIsActive = false;
            response?.Invoke(true);
        });
    }

    /// <summary>Fades in. An override that brings its own animation sets <see cref="LayoutIsActive"/> itself.</summary>
    protected virtual void OnTransitionIn()
    {
        LayoutIsActive = true;
        LayoutGroup.Alpha = 0;
        Fade(1);
    }

    /// <summary>
    /// Fades out. An override that brings its own animation clears <see cref="LayoutIsActive"/> at the start and calls
    /// the request at the end, since only that switches the node off.
    /// </summary>
    protected virtual void OnTransitionOut(Action<bool> request)
    {
        LayoutIsActive = false;
        Fade(0).OnComplete(() => request(true));
    }

    private Tween Fade(float alpha)
    {
        _transitionTween?.Kill();
        return _transitionTween = LayoutGroup.FadeTo(alpha, Layouts.TRANSITION_BETWEEN_LAYOUTS).OnRealTime();
    }
}
