namespace Stillfire.Game.Tests.Levels;

public sealed class TimezoneTests : DataTest
{
    private readonly List<string> _heard = [];
    private readonly CurrentTimezoneManager _manager;
    private readonly TimeModule _time;

    public TimezoneTests()
    {
        BootWith();
        _time = GlobalManager.CreateModule<TimeModule>(updateable: true);
        _manager = Scene.Spawn(new Node().Add(new CurrentTimezoneManager()));
        Listen<TimezoneBeginMessage>(_ => _heard.Add("begin"));
        Listen<TimezoneStageBeginMessage>(message => _heard.Add($"+{message.StageType}"));
        Listen<TimezoneStageEndMessage>(message => _heard.Add($"-{message.StageType}"));
        Listen<TimezoneEndMessage>(_ => _heard.Add("end"));
    }

    [Fact]
    public void A_zone_runs_on_real_time_stops_with_the_pause_and_stays_open_for_a_late_shot()
    {
        Begin(NewTarget());
        Clock.TimeScale = 0.065f;
        Run(4.9f);
        _time.HoldGamePause("test");
        Run(3);
        _time.ReleaseGamePause("test");
        Assert.Equal(TimezoneStageType.Main, _manager.CurrentTimezoneStage);

        Run(0.9f);
        Assert.InRange(_manager.EvalTimezoneTimeLeft(), 0.03f, 0.13f);
        Messenger.Send(new PlayerShotTriggeredMessage(Data.PlayerGuns.ActivePlayerGun));
        Run(0.7f);
        Assert.NotNull(_manager.CurrentTimezone);
        Run(0.1f);
        Assert.Equal("begin told +Main told -Main +Post -Post end", string.Join(' ', _heard));
    }

    [Fact]
    public void A_zone_that_is_cut_short_from_its_own_message_goes_through_all_its_stages_a_frame_later()
    {
        Listen<TimezoneStageBeginMessage>(_ => _manager.TryFinishTimezone());
        var zone = Begin(NewTarget());
        Assert.Equal("begin told +Main", string.Join(' ', _heard));
        Assert.Throws<InvalidOperationException>(() => _manager.StartTimezone(zone));

        Run(0.1f);
        Assert.Equal("begin told +Main told -Main +Post -Post end", string.Join(' ', _heard));
    }

    [Fact]
    public void An_objective_that_is_removed_before_or_during_its_zone_counts_as_done()
    {
        var (early, late, shot) = (NewTarget(), NewTarget(), NewTarget());
        early.Node.Destroy();
        var zone = Begin(early, late, shot);
        Assert.Equal([late, shot], zone.AimTargets);

        shot.IsDead = true;
        Run(1);
        Assert.Equal(TimezoneStageType.Main, _manager.CurrentTimezoneStage);
        late.Node.Destroy();
        Run(0.1f);
        Assert.Equal("begin told told +Main told -Main +Post", string.Join(' ', _heard));
    }

    private Target NewTarget() => Scene.Spawn(new Node().Add(new Target(_heard)));

    private Timezone Begin(params Target[] targets)
    {
        var zone = new Timezone { ObjectiveTargetObjects = [.. targets.Select(target => target.Node)] };
        zone.Init();
        _manager.StartTimezone(zone);
        return zone;
    }

    private sealed class Target(List<string> heard) : Component, IHittable, Timezone.ITimezoneListener
    {
        public bool IsPotentiallyDead { get; set; }
        public bool IsDead { get; set; }
        public Node Root => Node;
        public Vector3 AimTarget => Node.Position;
        public int RemoveShotPierce => 0;

        public void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb) { }

        public void OnTimezoneBegin(Timezone timezone) => heard.Add("told");

        public void OnTimezoneEnd(Timezone timezone) => heard.Add("told");
    }
}
