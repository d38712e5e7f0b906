namespace Stillfire.Game.Levels;

/// <summary>What runs and duels both do when they are shown: listen for taps, and ask for the first one.</summary>
internal sealed class LevelIntro(string listenerId)
{
    private readonly LevelInputController _input = new();

    public static LevelIntro Begin(ILevelConstructable level, int totalProgress)
    {
        var intro = new LevelIntro(level.GetType().Name);
        intro.Listen();
        Messenger.Send(new StageProgressMessage(0, totalProgress, "Tap To Play"));
        return intro;
    }

    public void End()
    {
        GlobalManager.FindModule<InputModule>()?.RemoveSwipeListener(_input, listenerId);
        _input.ControllerDestroy();
    }

    private void Listen()
    {
        _input.ControllerInit();
        GlobalManager.GetModule<InputModule>().AddSwipeListener(_input, listenerId);
    }
}
