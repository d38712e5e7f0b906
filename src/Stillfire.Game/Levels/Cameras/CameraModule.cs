namespace Stillfire.Game.Levels;

/// <summary>Owns the main camera for one level: it shows the pose of one controller, and switches between them.</summary>
public sealed partial class CameraModule : BaseModule
{
    public const float DefaultFov = 67;

    private readonly Subscriptions _subscriptions = new();
    private readonly CameraShake _shake = new();
    private readonly HashSet<CameraController> _owned = [];
    private readonly CameraGameplayController _followCamera = new();
    private CameraController? _activeController;

    public static CameraModule? Instance { get; private set; }

    public CameraBossFightController BossGameplayCameraController { get; } = new();

    private CameraConstantWidth MainCamera =>
        field ??=
            Camera.Main?.Node.Get<CameraConstantWidth>()
            ?? throw new InvalidOperationException("The scene has no main camera.");

    public override void ModuleInit()
    {
        base.ModuleInit();
        Subscribe();
        _owned.UnionWith([_followCamera, BossGameplayCameraController]);
        Instance = this;
    }

    public override void ModuleUpdate()
    {
        if (_activeController is not { } controller)
            return;
        controller.ControllerUpdate();
        _shake.Advance(Clock.RealDeltaTime);
        MainCamera.Node.Position = controller.CameraPosition + _shake.Offset;
        MainCamera.Node.Rotation = controller.CameraRotation;
        MainCamera.InitialFov = controller.CameraFov;
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        _subscriptions.Clear();
        foreach (var controller in _owned)
            controller.ControllerDestroy();
        _owned.Clear();
        Instance = null;
    }

    /// <summary>The controller that is shown, or that the running transitions lead to.</summary>
    public CameraController? GetActiveNotTransitionController() =>
        _activeController is CameraTransitionController transition ? transition.NextController : _activeController;

    /// <summary>A transition that is still running goes on inside the new one.</summary>
    public void SwitchTo(CameraController? controller, CameraTransitionController? transition = null)
    {
        if (controller is null || controller == _activeController)
            return;
        _owned.Add(controller);
        _activeController?.Deactivate();
        controller.TransitionStarted();
        if (transition is null || _activeController is null)
        {
            Activate(controller);
            return;
        }
        transition.ActivateTransition(
            _activeController,
            controller,
            () =>
            {
                if (_activeController == transition)
                    Activate(controller);
            }
        );
        _activeController = transition;
    }

    /// <summary>Shakes the picture for that many real seconds, or for what is left of a longer shake.</summary>
    public void SetShakeTime(float time) => _shake.Start(time, Platform.Config.screenShakeAmount);

    private void Activate(CameraController controller)
    {
        _activeController = controller;
        controller.TransitionFinished();
    }
}
