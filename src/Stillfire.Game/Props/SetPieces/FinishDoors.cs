/*
 * A living runner who enters the trigger sets off a single sequence of opening, holding and
 * closing. The level is completed from here too, but only if the session is still in its game
 * phase. On creation the object publishes itself as the instance and decides whether its door
 * nodes show.
 */
namespace Stillfire.Game.Props;

/// <summary>The doors that win the level when the runner reaches them, and close behind him.</summary>
public sealed class FinishDoors : DoubleDoors, ITriggerListener
{
    private const float OpenAngle = 80;
    private const float OpenSeconds = 0.5f;
    private const float HoldSeconds = 0.5f;
    private const float CloseSeconds = 1.5f;

    public static FinishDoors? Instance
    {
        get => field is { Exists: true } ? field : null;
        private set;
    }

    /// <summary>What is hidden on a level that ends at the shop.</summary>
    public required IReadOnlyList<Node> Doors { get; init; }
    public required Node FinishCameraPoint { get; init; }
    public required Curve CloseDoorsAnimationCurve { get; init; }

    private static GameSessionData Session => DataModule.Instance.GameSession;

    public void OnTriggerEnter(Collider other)
    {
        // IsOpen stays true after the leaves have closed, so a second entry does nothing.
        if (IsOpen || other.Node.Layer != LayerIndex.Player || PlayerCharacter.Instance is not { IsDead: false })
            return;
        if (Session.GameplayPhase == GameplayPhase.Game)
            GlobalManager.GetModule<GameProcessModule>().LevelCompleted();
        // Half a second opening, half held and 1.5 closing make 2.5 seconds.
        Open(OpenAngle, OpenSeconds).Wait(HoldSeconds).Then(Swing(0, CloseSeconds, CloseDoorsAnimationCurve));
    }

    protected override void OnCreate()
    {
        Instance = this;
        var showsShop = Session.GetShopTypeAtCurrentLevel() is not null && !Platform.Config.HideShop3D;
        Doors.For(door => door.IsActive = !showsShop);
    }
}
