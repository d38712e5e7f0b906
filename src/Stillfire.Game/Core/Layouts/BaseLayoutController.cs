/*
 * Keeps a register of layouts subscribed to the static layout events between ControllerInit and
 * ControllerDestroy. A subclass fills the dictionary and decides what a named request or a step
 * back does to the active and previous layouts.
 */
namespace Stillfire.Game.Core;

/// <summary>Holds layouts by name, and listens to <see cref="LayoutEvents"/> on their behalf.</summary>
public abstract class BaseLayoutController : BaseController
{
    protected Dictionary<string, BaseLayout> LayoutsDictionary { get; } = [];
    protected BaseLayout? ActiveLayout { get; set; }
    protected BaseLayout? PreviousLayout { get; set; }

    public override void ControllerInit()
    {
        LayoutEvents.OnSwapLayouts += HandleLayoutEvent;
        LayoutEvents.OnSetLayoutActive += HandleSetLayoutActiveEvent;
        LayoutEvents.OnTransitionToPreviousLayout += TransitionToPreviousLayout;
    }

    /// <summary>
    /// The events are static, so a handler left attached would keep this controller reachable and
    /// answering after its layouts are gone. The handlers come off before the layouts are
    /// destroyed.
    /// </summary>
    public override void ControllerDestroy()
    {
        LayoutEvents.OnSwapLayouts -= HandleLayoutEvent;
        LayoutEvents.OnSetLayoutActive -= HandleSetLayoutActiveEvent;
        LayoutEvents.OnTransitionToPreviousLayout -= TransitionToPreviousLayout;
        foreach (var layout in LayoutsDictionary.Values)
            layout.ControllerDestroy();
    }

    public static void EnableLayout(BaseLayout layout) => layout.SetActiveStateSync(null, true);

    /// <summary>
    /// With a null response nobody is told when the closing ends. A layout that is already closed
    /// is left alone.
    /// </summary>
    public static void DisableLayout(BaseLayout layout) => layout.SetActiveStateSync(null, false);

    public abstract void TransitionToPreviousLayout();

    protected abstract void HandleLayoutEvent(string name);

    protected abstract void HandleSetLayoutActiveEvent(string name, bool state);
}
