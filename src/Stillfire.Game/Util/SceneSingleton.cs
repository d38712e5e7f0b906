namespace Stillfire.Game.Util;

/// <summary>A component of which there is one at a time. A second one destroys its node, and never starts.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    public static T? Instance
    {
        get => field is { Exists: true } ? field : null;
        private set;
    }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = (T)this;
        OnBecameInstance();
    }

    /// <summary>The creation of the one that counts.</summary>
    protected virtual void OnBecameInstance() { }
}
