namespace Stillfire.Engine.Animation;

/// <summary>A component that hears the clip events of the animator or clip player on its own node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
