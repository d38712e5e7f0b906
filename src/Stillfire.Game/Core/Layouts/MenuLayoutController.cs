namespace Stillfire.Game.Core;

/// <summary>The register of the gameplay scene's screens. Asking it to open a name that it lacks is the caller's error.</summary>
public sealed class MenuLayoutController : BaseLayoutController
{
    private readonly Dictionary<Type, BaseLayout> _typeDictionary = [];

    /// <summary>Stores it under the name and under its type, in place of any earlier one, and initialises it.</summary>
    public void RegisterLayout(BaseLayout layout, string name)
    {
        LayoutsDictionary[name] = _typeDictionary[layout.GetType()] = layout;
        layout.LayoutInit();
    }

    public BaseLayout? GetLayout(string name) => LayoutsDictionary.GetValueOrDefault(name);

    /// <summary>The layout registered last with exactly that type.</summary>
    public T? GetLayout<T>()
        where T : BaseLayout => _typeDictionary.GetValueOrDefault(typeof(T)) as T;

    public override void TransitionToPreviousLayout() => SwapLayoutStates(ActiveLayout, PreviousLayout);

    protected override void HandleSetLayoutActiveEvent(string name, bool state) =>
        LayoutsDictionary[name].SetActiveStateSync(null, state);

    protected override void HandleLayoutEvent(string name)
    {
        PreviousLayout = ActiveLayout;
        SwapLayoutStates(ActiveLayout, LayoutsDictionary[name]);
    }

    private void SwapLayoutStates(BaseLayout? previous, BaseLayout? next) =>
        previous?.SetActiveStateSync(
            _ =>
            {
                next?.SetActiveStateSync(null, true);
                (PreviousLayout, ActiveLayout) = (ActiveLayout, next);
            },
            false
        );
}
