namespace Stillfire.Engine.Graphics;

/// <summary>A component that is seen by the cameras whose layers hold its node's.</summary>
public abstract class Renderer : Component
{
    private IReadOnlyList<Material> _materials = [];
    private bool _ownsMaterials;

    /// <summary>What it is drawn with. These may be shared with others: change only <see cref="OwnMaterials"/>.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = (value, false);
    }

    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>A box in the world that holds all that it draws.</summary>
    public abstract Bounds Bounds { get; }

    internal static Roster<Renderer> Running { get; } = new();

    /// <summary>The batch that draws it in its place.</summary>
    internal StaticBatch? Batch { get; set; }

    /// <summary>Its materials, copied on the first call so that a change shows on this renderer alone.</summary>
    public IReadOnlyList<Material> OwnMaterials()
    {
        if (!_ownsMaterials)
            (_materials, _ownsMaterials) = ([.. _materials.Select(material => material.Copy())], true);
        return _materials;
    }

    /// <summary>Adds what it shows to one camera's view. It must not change the game, which also runs unseen.</summary>
    internal abstract void Draw(View view);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Batch?.BreakUp();
    }
}
