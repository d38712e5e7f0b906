/*
 * Steers the scroll view towards the equipped card, a little each frame. AutoScroll sets
 * _autoScrollIndex, OnUpdate follows it while it is not null, and StopAutoScroll clears it.
 */
namespace Stillfire.Game.Ui;

// The list glides to the equipped gun, until the player takes over.
public sealed partial class WeaponInventoryLayout
{
    private const float AutoScrollSmoothTime = 0.15f;

    private int? _autoScrollIndex;
    private float _autoScrollVelocity;

    public required ScrollView ScrollView { get; init; }

    protected override void OnUpdate()
    {
        // Any press ends the glide until AutoScroll is called again, so the list doesn't pull
        // against a finger.
        if (Pointers.IsAnyDown)
            StopAutoScroll();
        if (_autoScrollIndex is not { } index)
            return;
        var centred = ScrollViewUtil.CalculateItemScrollValuePosition(
            index,
            _weaponListItems.Count,
            ScrollView.Node.Width,
            WeaponListParent.Node.Width,
            WeaponListParent.PaddingStart,
            WeaponListParent.PaddingEnd
        );
        // The velocity field carries the speed from frame to frame, which SmoothDamp needs for a
        // smooth approach.
        ScrollView.Position = Scalar.SmoothDamp(
            ScrollView.Position,
            centred,
            ref _autoScrollVelocity,
            AutoScrollSmoothTime,
            Clock.RealDeltaTime
        );
    }

    private void AutoScroll() =>
        _autoScrollIndex = _weaponListItems.Count > 1 ? _weaponListItems.FindLastIndex(item => item.IsEquipped) : null;

    private void StopAutoScroll() => _autoScrollIndex = null;
}
