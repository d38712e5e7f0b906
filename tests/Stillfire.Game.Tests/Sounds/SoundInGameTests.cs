/*
 * Tests sound as the running game produces it, from saved switches and messages to what the mixer
 * puts out. Most tests send a message and ask Listening whether anything is heard while the game
 * is stepped, with the music off so that it cannot count as an answer. The test of kill lines
 * listens to messages instead of samples: it feeds kills to a voice module of its own and collects
 * the lines that this sends.
 */
namespace Stillfire.Game.Tests;

public sealed class SoundInGameTests : GameTest
{
    private static SoundModule Sound => SoundModule.Instance!;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    public void TheSavedSwitchesSilenceTheirOwnGroup(int soundOn, int musicOn)
    {
        // The save is set before Play, since the game is to start with these switches.
        Saved = $$"""{"SoundOn":{{soundOn}},"MusicOn":{{musicOn}}}""";
        Play(game =>
        {
            Sound.PlayMenuMusic();
            Assert.Equal(musicOn == 1, Listening.Record(1, game.Step).Peak() > 0);

            Sound.PlayBombExplosion(1);
            Sound.PlayBossLevel();
            Messenger.Send(new PlayerShotMessage());
            var peak = Listening.Record(1, game.Step).Peak();
            // Music alone has to stay at or below 0.6, so a higher peak proves that the effects
            // came through.
            Assert.Equal(soundOn == 1, peak > 0.6f);
            Assert.Equal(soundOn + musicOn == 0, peak == 0);
            Assert.True(peak < 1);
        });
    }

    [Fact]
    public void TheAnnouncerKeepsHisCooldowns() =>
        PlayWithoutMusic(game =>
        {
            // The order matters, as each call builds on the cooldowns that the earlier ones left.
            // After a headshot line both a second one and a plain kill stay silent, yet first
            // blood is still spoken.
            Assert.True(Speaks(KillType.HeadShot));
            Assert.False(Speaks(KillType.HeadShot));
            Assert.False(Speaks(KillType.Norm));
            Assert.True(Speaks(KillType.FirstBlood));

            // A line that falls right after another is dropped, and its own cooldown does not start.
            Sound.PlayHostageSaved();
            game.Run(0.5f);
            Assert.False(Speaks(KillType.DoubleKill));
            Assert.True(Speaks(KillType.DoubleKill));

            game.Run(30);
            Assert.True(Speaks(KillType.HeadShot));
            Assert.False(Speaks(KillType.DoubleKill));
            Assert.False(Speaks(KillType.FirstBlood));

            // Listening steps the game as it records, so each call also moves the cooldowns on.
            bool Speaks(KillType line) =>
                Listening.IsHeard(() => Messenger.Send(new KillVoiceMessage(line)), game.Step);
        });

    /// <summary>
    /// The pumper's second bullet of a burst adds no sound, while the uzi's does.
    /// </summary>
    [Theory]
    [InlineData("pumper", false)]
    [InlineData("uzi", true)]
    public void OnlyBulletsThatLeaveApartHaveEachASound(string gun, bool isSecondHeard)
    {
        Config = $$"""{"playerInitialGunVariantAlias":"{{gun}}"}""";
        PlayWithoutMusic(game =>
        {
            Assert.True(
                Listening.IsHeard(() => Messenger.Send(new PlayerShotMessage { ShotIndexInBurst = 0 }), game.Step)
            );
            Assert.Equal(
                isSecondHeard,
                Listening.IsHeard(() => Messenger.Send(new PlayerShotMessage { ShotIndexInBurst = 1 }), game.Step)
            );
        });
    }

    /// <summary>
    /// In the first row, the opening headshot is FirstBlood and the later single one HeadShot. Two
    /// kills with a head among them give DoubleKill, but four with a head give HeadShot. The second
    /// row shows that a first burst without a head is not FirstBlood. With blood off, the same
    /// kinds of burst give only Norm.
    /// </summary>
    [Theory]
    [InlineData(
        "head, body, head, body head, body body body, head body body body",
        true,
        "FirstBlood Norm HeadShot DoubleKill TripleKill HeadShot"
    )]
    [InlineData("body body, body", true, "DoubleKill Norm")]
    [InlineData("head, body body", false, "Norm Norm")]
    public void EachBurstOfKillsGetsOneLine(string bursts, bool isBloodOn, string lines) =>
        Play(game =>
        {
            // This module is not part of the game's own set, so it has to be initialised by hand.
            var (voice, heard) = (new VoiceModule(), new LineListener());
            voice.ModuleInit();
            Messenger.Subscribe(heard);
            GameVariables.IsBloodOn = isBloodOn;

            foreach (var burst in bursts.Split(", "))
            {
                foreach (var kill in burst.Split(' '))
                {
                    voice.OnMessage(new(kill == "head" ? BoneType.Head : BoneType.Bone));
                    game.Step();
                }
                // Kills one frame apart count as one burst; this longer pause closes it, so that
                // its line is sent before the next begins.
                game.Run(0.1f);
            }

            // The level's own module is sent no kills here, so every line is this one's.
            Assert.Equal(lines, string.Join(' ', heard.Lines));
        });

    private void PlayWithoutMusic(Action<TestGame> body)
    {
        Saved = """{"MusicOn":0}""";
        Play(body);
    }

    private sealed class LineListener : IMessageListener<KillVoiceMessage>
    {
        public List<KillType> Lines { get; } = [];

        public void OnMessage(KillVoiceMessage message) => Lines.Add(message.KillType);
    }
}
