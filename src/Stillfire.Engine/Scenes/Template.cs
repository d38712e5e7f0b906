namespace Stillfire.Engine.Scenes;

/// <summary>Builds a fresh tree of nodes, outside the scene, and returns its root or a component on its root.</summary>
public delegate T Template<out T>()
    where T : ISceneObject;
