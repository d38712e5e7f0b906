namespace Stillfire.Game.Player;

/// <summary>A figure that shows off an outfit on a screen, firing when its clip says so.</summary>
public sealed class PlayerPreviewOutfit : Component, IAnimationListener
{
    public required Animator Animator { get; init; }
    public required GunVariantKey GunVariantKey { get; init; }
    public required Gun GunL { get; init; }
    public required Gun GunR { get; init; }

    public void ShowPreview()
    {
        GunL.InitFake(GunVariantKey);
        GunR.InitFake(GunVariantKey);
        Animator.SetTrigger("Show");
    }

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(ShotLeft))
            ShotLeft();
        else if (name == nameof(ShotRight))
            ShotRight();
    }

    private void ShotLeft() => GunL.FakeShot();

    private void ShotRight() => GunR.FakeShot();
}
