/*
 * Gathers KillMessages into bursts and answers each burst with one KillVoiceMessage. Each kill
 * raises the counts and restarts a short timer; when the timer runs out, EndBurst picks a line
 * from the counts and sends it.
 */
namespace Stillfire.Game.Services;

/// <summary>Counts a level's kills, and chooses one announcer's line for each burst of them.</summary>
public sealed class VoiceModule : BaseModule, IMessageListener<KillMessage>
{
    /// <summary>The game seconds without a kill that end a burst.</summary>
    private const float QuietWindow = 0.02f;

    private Sequence? _delayResetSeq;
    private int _countKillsLevel;
    private int _countKillsStage;
    private bool _isHeadShot;
    private bool _isBossLevel;

    public override void ModuleInit()
    {
        base.ModuleInit();
        Messenger.Subscribe(this);
        _isBossLevel = DataModule.Instance.GameSession.IsCurrentAirportBossLevel;
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        Messenger.Unsubscribe(this);
        _delayResetSeq?.Kill();
    }

    public void OnMessage(KillMessage message)
    {
        _countKillsLevel++;
        _countKillsStage++;
        _isHeadShot |= message.BoneType == BoneType.Head;
        _delayResetSeq?.Kill();
        // Kills at 0, 0.01 and 0.025 s keep pushing the end back, so EndBurst runs once, at 0.045
        // s, with a stage count of 3.
        _delayResetSeq = Tween.After(QuietWindow, EndBurst);
    }

    private void EndBurst()
    {
        // The choice reads the burst's count and head shot flag, so they are reset only after it.
        Messenger.Send(new KillVoiceMessage(ChooseLine()));
        (_isHeadShot, _countKillsStage) = (false, 0);
    }

    private KillType ChooseLine()
    {
        if (!Platform.Config.IsEnableBlood || !GameVariables.IsBloodOn)
            return KillType.Norm;
        // The level count survives EndBurst, so two kills that open a level make it 2 and give
        // DoubleKill.
        if (_countKillsLevel == 1 && !_isBossLevel)
            return KillType.FirstBlood;
        return _countKillsStage switch
        {
            2 => KillType.DoubleKill,
            3 => KillType.TripleKill,
            _ => _isHeadShot ? KillType.HeadShot : KillType.Norm,
        };
    }
}
