namespace Stillfire.Game.Player;

/// <summary>The taps that the player's guns have left. It announces every change.</summary>
public sealed class GunClip
{
    public int Capacity { get; private set; }
    public int ShotsLeft { get; private set; }
    public bool IsEmpty => ShotsLeft <= 0;
    public bool IsFull => ShotsLeft >= Capacity;

    /// <summary>A tutor pauses the game until its target is shot, so even an empty clip has a bullet for that.</summary>
    public bool CanFire => !IsEmpty || ShotUtil.IsTutored;

    public void Fill(int capacity)
    {
        Capacity = ShotsLeft = capacity;
        Announce();
    }

    /// <summary>Takes a bullet, but never the last for a tutor's shot.</summary>
    public void Spend(bool wasTutored)
    {
        if (wasTutored && ShotsLeft <= 1)
            return;
        ShotsLeft--;
        Announce();
    }

    public void Announce() => Messenger.Send(new ClipCapacityMessage(Capacity, ShotsLeft));
}
