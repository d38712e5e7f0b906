namespace Stillfire.Game.Core;

/// <summary>A piece of a module or a screen. Its owner initialises, updates and destroys it.</summary>
public interface IController
{
    void ControllerInit();

    void ControllerUpdate();

    void ControllerDestroy();
}
