namespace Stillfire.Game.Enemies;

/// <summary>The pack on an enemy's back, which only a flying one shows.</summary>
public sealed class JetPack(Node jetPackObject, IReadOnlyList<ParticleEmitter> particleSystems) : Component
{
    private bool _isVisible = true;
    private bool _isActive;

    public void Init(bool isActive)
    {
        _isActive = isActive;
        SetVisible(_isVisible);
    }

    public void SetVisible(bool isVisible)
    {
        _isVisible = isVisible;
        jetPackObject.IsActive = _isActive && isVisible;
    }

    /// <summary>How strongly it burns, 0 to 1.</summary>
    public void SetForce(float value)
    {
        for (var i = 0; i < particleSystems.Count && jetPackObject.IsActive; i++)
            particleSystems[i].StartColor = particleSystems[i].StartColor.Max.SetAlpha(value);
    }
}
