namespace Stillfire.Game.Props;

/// <summary>The tap hint for one kind of prop. It comes up at each of them until the player has set one off.</summary>
internal sealed class PropTutor(string learntKey)
{
    private const float Delay = 0.75f;

    public void Offer(HittableProp prop)
    {
        if (!SaveModule.GetBool(learntKey))
            prop.InvokeDelayedUnscaled(Delay, () => Show(prop));
    }

    public void MarkLearnt()
    {
        SaveModule.SaveBool(learntKey, true, saveIfDefined: true);
        SaveModule.ApplyChanges();
    }

    // The hint pauses the game until a shot is fired, and outside a zone none can be.
    private static void Show(HittableProp prop)
    {
        if (!prop.IsDead && PlayerCharacter.Instance?.CurrentTimezone is not null)
            TutorialLayout.Instance?.ShowTutorialTapOnEnemy(prop, delay: 0, offsetY: 0);
    }
}
