namespace Stillfire.Game.Core;

/// <summary>Anchors its UI node to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaController : BaseMonoController
{
    private const float DebugHeightShare = 0.95f;

    /// <summary>Pretends that the top of the screen is covered.</summary>
    public bool Debug { get; init; }

    public override void ControllerInit()
    {
        var area = Debug ? new(0, 0, Screen.Width, DebugHeightShare * Screen.Height) : Screen.SafeArea;
        var panel = (UiNode)Node;
        (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        base.ControllerInit();
    }
}
