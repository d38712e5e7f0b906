namespace Stillfire.Game.Core;

/// <summary>
/// The one module in the gameplay scene that runs its level. The gameplay state initialises and destroys it.
/// </summary>
public interface IGameplayModule : IModule;

/// <summary>The module that the splash state looks for in the loader scene.</summary>
public sealed class SplashModule : BaseMonoModule;
