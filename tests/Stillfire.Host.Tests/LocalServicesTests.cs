using System.Text.Json.Nodes;

namespace Stillfire.Host.Tests;

public sealed class LocalServicesTests : GameTest
{
    [Fact]
    public void Events_are_one_object_a_line_and_add_up_across_runs()
    {
        Launch(_ => Platform.Publisher.TrackCurrency(CurrencyFlow.HardOutcome, 3, 40, "GIFT"));
        Launch(_ => Platform.Publisher.TrackEvent("app_reviews_message", 2, extra1: "a@b\n\"slow\""));

        // The second run must append to the first one's file. The line break in extra1 has to stay
        // escaped, or one event would take two lines.
        Assert.Equal(
            [
                """{"event":"hard_outcome","amount":3,"balance":40,"place":"GIFT"}""",
                """{"event":"app_reviews_message","param1":2,"param2":0,"extra1":"a@b\n\"slow\"","extra2":""}""",
            ],
            File.ReadAllLines(SaveFile("events.jsonl"))
        );
    }

    [Fact]
    public void The_events_file_drops_its_oldest_lines_whole()
    {
        Launch(_ =>
        {
            // The texts alone come to 3,000,000 characters, well over the upper limit of 1,048,576
            // bytes checked below, so at most 104 of these lines can remain.
            for (var i = 1; i <= 300; i++)
                Platform.Publisher.TrackEvent("filler", i, extra1: new('x', 10_000));
        });

        var kept = File.ReadLines(SaveFile("events.jsonl"))
            .Select(line => (int)JsonNode.Parse(line)!["param1"]!)
            .ToList();
        Assert.InRange(new FileInfo(SaveFile("events.jsonl")).Length, 1 << 18, 1 << 20);
        // The newest events must remain without a gap: if 50 are kept, they are 251 to 300. A line
        // cut in half would already have failed to parse.
        Assert.Equal(Enumerable.Range(301 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_video_holds_the_game_for_three_seconds_and_earns_its_reward_once() =>
        Play(game =>
        {
            List<bool> answers = [];
            var heldAt = (Clock.Frame, Clock.RealTime, Clock.GameTime);
            Platform.Publisher.ShowRewarded("ad_rewarded_skip_level", answers.Add);
            // Asked for while the first video is showing, this one is refused, which gives the
            // lone false below.
            Platform.Publisher.ShowRewarded("ad_rewarded_skip_level", answers.Add);

            game.Run(2.9f);
            Assert.Equal([false], answers);
            Assert.Equal(heldAt, (Clock.Frame, Clock.RealTime, Clock.GameTime));

            // Brings the total to 3.1 seconds, just past the video's end.
            game.Run(0.2f);
            Assert.Equal([false, true], answers);
            Assert.True(Clock.RealTime > heldAt.RealTime);
            Assert.Single(game.EventsNamed("rewarded"));
        });

    [Fact]
    public void A_video_closed_early_earns_nothing_and_no_other_tap_ends_it() =>
        Play(game =>
        {
            List<bool> answers = [];
            Platform.Publisher.ShowRewarded("ad_rewarded_skip_level", answers.Add);
            game.Tap(Screen.Size / 2);
            Assert.True(game.Session.IsShowingVideo);

            game.Tap(((UiNode)Scene.Find<VideoCard>()!.Close.Node).ScreenRect.Center);
            // Runs past the three seconds, so that a reward still to come would appear as a second
            // answer.
            game.Run(4);

            Assert.Equal([false], answers);
            Assert.Null(Scene.Find<VideoCard>());
            Assert.False(game.Session.World.IsHeld);
        });

    // Frame times do not add up to three seconds exactly: at 20 or 50 frames a second the sum falls a hair short.
    [Theory]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(50, false)]
    [InlineData(50, true)]
    [InlineData(60, true)]
    public void A_video_ends_after_three_seconds_of_frames_even_if_closed_in_the_last(
        int framesPerSecond,
        bool isClosedInLastFrame
    ) =>
        Play(game =>
        {
            List<bool> answers = [];
            Platform.Publisher.ShowRewarded("ad_rewarded_skip_level", answers.Add);
            var close = ((UiNode)Scene.Find<VideoCard>()!.Close.Node).ScreenRect.Center;

            for (var frame = 1; frame <= 3 * framesPerSecond; frame++)
            {
                // At 20 frames a second the press comes before step 59 and the release before step
                // 60, so the click completes in the frame that ends the video. It must neither
                // cancel the reward nor add a second answer.
                if (isClosedInLastFrame && frame == 3 * framesPerSecond - 1)
                    game.Session.Input.Press(close);
                if (isClosedInLastFrame && frame == 3 * framesPerSecond)
                    game.Session.Input.Release(close);
                game.Step(1f / framesPerSecond);
            }

            Assert.Equal([true], answers);
            Assert.False(game.Session.IsShowingVideo);
        });

    [Fact]
    public void Only_an_https_link_is_opened() =>
        Launch(game =>
        {
            string[] refused =
            [
                "",
                "http://a.example",
                "file:///bin/sh",
                "/bin/sh",
                "a.example",
                "javascript:alert(1)",
            ];
            foreach (var address in refused.Append("https://a.example/page?id=1"))
                Platform.Device.OpenLink(address);

            Assert.Equal([new Uri("https://a.example/page?id=1")], game.OpenedLinks);
            // Each of the six refusals logs one line, and the accepted link logs none.
            Assert.Equal(refused.Length, game.Lines.Count);
        });
}
