/*
 * Keeps a tutor on until it has worked once. A message that names this enemy sets a flag, and
 * OnHit saves the key only if he is then dead, so killing one that was never pointed at changes
 * nothing.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A kind that the tutor points out, until the player has killed one that it pointed at.</summary>
public abstract class TutoredEnemyCharacterBehavior(string tutorShownKey)
    : BasicEnemyCharacterBehavior,
        IMessageListener<EnemyTapTutorDisplayedMessage>
{
    private bool _wasTutorialShown;

    public override bool ShouldShowTutor() => !SaveModule.GetBool(tutorShownKey);

    public override void OnHit(Node hitBone)
    {
        if (_wasTutorialShown && EnemyCharacter.IsDead)
            SaveModule.SaveBool(tutorShownKey, true, saveIfDefined: true);
    }

    /// <summary>
    /// A later message about another enemy does not clear the flag.
    /// </summary>
    public void OnMessage(EnemyTapTutorDisplayedMessage message) =>
        _wasTutorialShown |= message.Target == EnemyCharacter;

    protected override void OnCreate() => Messenger.Subscribe<EnemyTapTutorDisplayedMessage>(this);

    protected override void OnDestroy() => Messenger.Unsubscribe<EnemyTapTutorDisplayedMessage>(this);
}
