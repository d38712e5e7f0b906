namespace Stillfire.Game.Core;

/// <summary>Makes the controller that screens are registered with.</summary>
public static class MenuModule
{
    /// <summary>It listens to <see cref="LayoutEvents"/> until it is destroyed.</summary>
    public static MenuLayoutController CreateLayoutController()
    {
        var controller = new MenuLayoutController();
        controller.ControllerInit();
        return controller;
    }
}
