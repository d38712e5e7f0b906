namespace Stillfire.Playtest;

/// <summary>How the automatic player plays.</summary>
public enum PlayStyle
{
    /// <summary>As well as a practised person.</summary>
    Win,

    /// <summary>It starts a level and answers its tutors, and no more.</summary>
    Idle,

    /// <summary>As <see cref="Win"/>, between the bouts of fumbling of a <see cref="RandomPlay"/>.</summary>
    Random,
}

/// <summary>Plays the game. It reads the scene to decide, but acts only by pressing and releasing on the screen.</summary>
public sealed class AutoPlayer
{
    private const float ReadingTime = 1.5f;

    private readonly Hand _hand;
    private readonly Marksman _marksman;
    private UiNode? _button;
    private float _buttonSince;

    public AutoPlayer(InputQueue input, PlayStyle style = PlayStyle.Win, int seed = 1)
    {
        (_hand, Style) = (new(input, seed), style);
        _marksman = new(_hand);
    }

    /// <summary>It has read the screen of that name, and is about to tap on it.</summary>
    public event Action<string>? LeavingScreen;

    public PlayStyle Style { get; set; }
    public int Taps => _hand.Taps;

    /// <summary>Call it before every frame.</summary>
    public void Act(float realSeconds)
    {
        _hand.Advance(realSeconds);
        if (GlobalManager.FindModule<MainMenuModule>() is not { } menu)
            return;
        if (!_marksman.AnswerTutor() && Style != PlayStyle.Idle)
            _marksman.Shoot();
        TapThroughScreens(menu);
    }

    private static bool TakesTap(UiNode node) =>
        node.IsLive
        && node.Find<Control>() is not { IsUsable: false }
        && Pointers.TapTargetAt(node.ScreenRect.Center)?.IsWithin(node) == true;

    private void TapThroughScreens(MainMenuModule menu)
    {
        var (screen, button) = ScreenTable
            .Rows.SelectMany(row => row.Choices(menu).Select(choice => (row.Screen, Node: choice?.Node as UiNode)))
            .FirstOrDefault(choice => choice.Node is not null && TakesTap(choice.Node));
        if (button != _button)
            (_button, _buttonSince) = (button, _hand.Now);
        if (button is null || !_hand.IsReady || _hand.Now - _buttonSince < ReadingTime)
            return;
        LeavingScreen?.Invoke(screen);
        _hand.Tap(button.ScreenRect.Center + _hand.Error);
        _button = null;
    }
}
