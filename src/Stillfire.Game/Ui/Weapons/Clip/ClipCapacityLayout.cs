/*
 * Keeps the HUD's bullet column and counter in step with the gun, driven by messages. LayoutInit
 * subscribes, hides the holder and builds the column; ClipCapacityMessage then rebuilds it if the
 * capacity changed, empties the spent bullets and updates the counter. Timezone messages slide the
 * holder in and out, with _isShow guarding against a repeated slide. The counter and the holder
 * each keep their running tween, which is killed before the next one starts.
 */
using System.Globalization;

namespace Stillfire.Game.Ui;

/// <summary>The gun's clip: a column of bullets and their number, which slides in for each fight.</summary>
public sealed partial class ClipCapacityLayout
    : BaseLayout,
        IMessageListener<ClipCapacityMessage>,
        IMessageListener<TimezoneBeginMessage>,
        IMessageListener<TimezoneEndMessage>,
        IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    /// <summary>The column is this high without bullets.</summary>
    public const float EmptyHeight = 150;
    public const float BulletPitch = 75.25f;
    public const float CounterScale = 0.8f;

    private const float CounterDipScale = 0.6f;
    private const float SlideTime = 0.5f;
    private const float PopTime = 0.15f;

    private readonly List<UIBullet> _bullets = [];
    private float _holderOffsetX;
    private int _lastBulletsCount;
    private bool _isShow;
    private Tween? _textSeq;
    private Tween? _holderSeq;

    public static ClipCapacityLayout? Instance
    {
        // A destroyed layout reads as null, so callers need only a null check.
        get => field is { Exists: true } ? field : null;
        private set;
    }

    /// <summary>Built where it is shown. It waits as far on the other side of its anchor.</summary>
    public required UiNode Holder { get; init; }
    public required UiNode BulletsHolder { get; init; }
    public required Template<UIBullet> BulletTemplate { get; init; }
    public required Label BulletsCounterText { get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        Instance = this;
        Listen<ClipCapacityMessage>(this);
        Listen<TimezoneBeginMessage>(this);
        Listen<TimezoneEndMessage>(this);
        Listen<UpdateShowHideGameplayHUDMessage>(this);

        // The built position must be read before the holder is moved away, as both ends of every
        // slide come from it.
        _holderOffsetX = Holder.AnchoredX;
        Holder.AnchoredX = -_holderOffsetX;
        UpdateClipCapacity(DataModule.Instance.PlayerGuns.ActivePlayerGun.ShotCapacity);
        // Sets the text directly, without the dip that UpdateBulletCounterText plays.
        ShowCount(_bullets.Count);
        BackImage.Color = DefaultColor;
    }

    public void OnMessage(ClipCapacityMessage message)
    {
        // Rebuilds only on a real change, so the bullets otherwise keep their filled or empty
        // state.
        if (_bullets.Count != message.ClipCapacity)
            UpdateClipCapacity(message.ClipCapacity);
        UpdateBulletCounterText(message.BulletsCount);
        // Bullets are spent from the list's start: with 6 in the clip and 4 left, indexes 0 and 1
        // go empty. A negative count is taken as zero, which keeps the index inside the list.
        // Nothing is refilled here.
        for (var i = 0; i < _bullets.Count - Math.Max(0, message.BulletsCount); i++)
            _bullets[i].DisableBullet(PopTime);
    }

    public void OnMessage(TimezoneBeginMessage message)
    {
        var needsNoAmmo = message.Timezone is { IsInfiniteAmmo: true } or { HasObjectives: false };
        if (!_isShow && !needsNoAmmo && !Platform.Config.IsInfiniteAmmo)
            Slide(isShown: true);
    }

    public void OnMessage(TimezoneEndMessage message)
    {
        // The refill waits for the slide's end, so that the bullets don't fill up in view. A
        // duration of 0 skips their pop.
        if (_isShow)
            Slide(isShown: false).OnKill(() => _bullets.ForEach(bullet => bullet.RefillBullet(0)));
    }

    /// <summary>
    /// The message only says that something changed; the state itself is read from the debug menu's
    /// flag.
    /// </summary>
    public void OnMessage(UpdateShowHideGameplayHUDMessage message) =>
        Holder.IsActive = DebugMenuLayout.IsShowHideGameplayHUD;

    private Tween Slide(bool isShown)
    {
        _isShow = isShown;
        _holderSeq?.Kill();
        return _holderSeq = Holder.SlideXTo(isShown ? _holderOffsetX : -_holderOffsetX, SlideTime).OnRealTime();
    }

    private void UpdateClipCapacity(int capacity)
    {
        _bullets.ForEach(bullet => bullet.Node.Destroy());
        _bullets.Clear();
        for (var i = 0; i < capacity; i++)
            _bullets.Add(BulletsHolder.AddChild(BulletTemplate()));
        // Six bullets give 150 + 6 * 75.25 = 601.5.
        BulletsHolder.Height = EmptyHeight + BulletPitch * capacity;
    }

    private void UpdateBulletCounterText(int count)
    {
        if (count == _lastBulletsCount)
            return;
        _lastBulletsCount = count;
        var counter = BulletsCounterText.Node;
        // A dip that was cut short may have left the counter small, so each one starts from full
        // size.
        counter.LocalScale = new(CounterScale);
        _textSeq?.Kill();
        // The number changes at the bottom of the dip, after 0.1 seconds. OnKill writes it as
        // well, so a dip killed before that point still leaves its count in the text.
        _textSeq = new Sequence()
            .Then(counter.ScaleTo(CounterDipScale, 0.1f))
            .Call(() => ShowCount(count))
            .Then(counter.ScaleTo(CounterScale, 0.2f))
            .OnRealTime()
            .OnKill(() => ShowCount(count));
    }

    private void ShowCount(int count) => BulletsCounterText.Text = count.ToString(CultureInfo.InvariantCulture);
}
