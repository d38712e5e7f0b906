namespace Stillfire.Game.Core;

/// <summary>A record of progress that is read from the save, or written to it on the first run.</summary>
public abstract class BaseDataController
{
    public virtual void LoadData() { }

    public virtual void SaveInitialData() { }
}
