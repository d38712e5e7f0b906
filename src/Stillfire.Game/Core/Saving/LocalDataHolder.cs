namespace Stillfire.Game.Core;

/// <summary>The shape of a configuration text that holds one array, under the name "data".</summary>
public sealed class LocalDataHolder<T>
{
    public List<T>? data;
}
