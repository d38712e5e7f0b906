namespace Stillfire.Game.Core;

/// <summary>Hears named buttons as they go down, and named axes every frame.</summary>
public interface IKeyboardListener
{
    void ButtonDown(string buttonName);

    void ValueButtonDown(string buttonName, float value);
}
