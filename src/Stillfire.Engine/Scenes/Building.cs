namespace Stillfire.Engine.Scenes;

/// <summary>Lets a template be written as one expression that has the shape of its tree.</summary>
public static class Building
{
    /// <summary>Adds children, in order, and returns the parent.</summary>
    public static T With<T>(this T parent, params ReadOnlySpan<ISceneObject> children)
        where T : ISceneObject
    {
        foreach (var child in children)
            parent.Node.AddChild(child);
        return parent;
    }

    /// <summary>Adds components to its node, in order, and returns it.</summary>
    public static T Carrying<T>(this T self, params ReadOnlySpan<Component> components)
        where T : ISceneObject
    {
        foreach (var component in components)
            self.Node.Add(component);
        return self;
    }

    /// <summary>Sets its local position.</summary>
    public static T At<T>(this T self, float x = 0, float y = 0, float z = 0)
        where T : ISceneObject => self.At(new Vector3(x, y, z));

    /// <summary>Sets its local position.</summary>
    public static T At<T>(this T self, Vector3 position)
        where T : ISceneObject
    {
        self.Node.LocalPosition = position;
        return self;
    }

    /// <summary>Sets its local rotation, in degrees.</summary>
    public static T Turned<T>(this T self, float x = 0, float y = 0, float z = 0)
        where T : ISceneObject
    {
        self.Node.LocalRotation = Quaternion.Euler(x, y, z);
        return self;
    }

    /// <summary>Sets its local scale.</summary>
    public static T Scaled<T>(this T self, float scale)
        where T : ISceneObject
    {
        self.Node.LocalScale = new(scale);
        return self;
    }

    /// <summary>Puts its own node, and not those below it, on a layer.</summary>
    public static T OnLayer<T>(this T self, Layer layer)
        where T : ISceneObject
    {
        self.Node.Layer = layer;
        return self;
    }

    /// <summary>Makes it start switched off.</summary>
    public static T Inactive<T>(this T self)
        where T : ISceneObject
    {
        self.Node.IsActive = false;
        return self;
    }

    /// <summary>Names a piece in the middle of an expression, for wiring it up afterwards.</summary>
    public static T As<T>(this T self, out T named)
        where T : ISceneObject => named = self;
}
