namespace Stillfire.Game.Core;

/// <summary>
/// Reads the frame's touches and tells its listeners. The id that comes with a listener is only for the log.
/// </summary>
public sealed class InputModule : BaseModule
{
    private readonly VirtualPointerController _pointerController = new();
    private readonly SwipeController _swipeController = new();

    public override void ModuleInit()
    {
        base.ModuleInit();
        _pointerController.ControllerInit();
        _swipeController.ControllerInit();
    }

    public override void ModuleUpdate()
    {
        _pointerController.ControllerUpdate();
        _swipeController.ControllerUpdate();
    }

    public void AddSwipeListener(ISwipeListener listener, string id) => _swipeController.AddListener(listener, id);

    public void RemoveSwipeListener(ISwipeListener listener, string id) =>
        _swipeController.RemoveListener(listener, id);

    public void AddPointerListener(IPointerListener listener, string id) =>
        _pointerController.AddListener(listener, id);

    public void RemovePointerListener(IPointerListener listener, string id) =>
        _pointerController.RemoveListener(listener, id);
}
