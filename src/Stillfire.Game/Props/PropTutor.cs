namespace Stillfire.Game.Props;

/// <summary>The tap hint for one kind of prop. It comes up at each of them until the player has set one off.</summary>
internal sealed class PropTutor(string learntKey)
{
    private const float Delay = 0.75f;

    /// <summary>The tutor itself drops a hint that falls due outside a zone.</summary>
    public void Offer(HittableProp prop)
    {
        if (!prop.IsDead && !SaveModule.GetBool(learntKey))
            TutorialLayout.Instance?.ShowTutorialTapOnEnemy(prop, Delay, offsetY: 0);
    }

    public void MarkLearnt()
    {
        SaveModule.SaveBool(learntKey, true, saveIfDefined: true);
        SaveModule.ApplyChanges();
    }
}
