namespace Stillfire.Engine.Scenes;

/// <summary>A node or a component.</summary>
public interface ISceneObject
{
    /// <summary>The node itself, or the node that the component is on.</summary>
    Node Node { get; }

    /// <summary>False once it has been destroyed. A reference outlives its object: ask this before using an old one.</summary>
    bool Exists { get; }
}
