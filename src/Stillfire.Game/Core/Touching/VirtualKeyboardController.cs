namespace Stillfire.Game.Core;

/// <summary>Buttons and axes by name, whatever keys stand behind them.</summary>
public interface IVirtualButtons
{
    bool WasEscapePressed { get; }

    bool WasPressed(string button);

    float GetAxis(string axis);
}

/// <summary>Passes named buttons on to its listeners. The game is played by touch alone, and creates none.</summary>
public sealed class VirtualKeyboardController(IVirtualButtons buttons)
    : VirtualInputController<IKeyboardListener>("Keyboard")
{
    public const string BUTTON_CANCEL = "Cancel";
    public const string BUTTON_RETRY = "Retry";
    public const string BUTTON_SUBMIT = "Submit";
    public const string AXIS_HORIZONTAL = "Horizontal";

    private static readonly string[] ButtonIds = [BUTTON_CANCEL, BUTTON_RETRY, BUTTON_SUBMIT];

    public override void ControllerUpdate()
    {
        foreach (var button in ButtonIds)
        {
            if (buttons.WasPressed(button))
                Press(button);
        }
        if (buttons.WasEscapePressed)
            Press(BUTTON_CANCEL);
        foreach (var listener in Listeners)
            listener.ValueButtonDown(AXIS_HORIZONTAL, buttons.GetAxis(AXIS_HORIZONTAL));
    }

    private void Press(string button)
    {
        foreach (var listener in Listeners)
            listener.ButtonDown(button);
    }
}
