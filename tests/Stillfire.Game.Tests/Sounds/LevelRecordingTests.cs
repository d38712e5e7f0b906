/*
 * Plays a whole level with chosen sound switches and judges the recorded mix. Record prepares the
 * level, stores the switches, boots the game and hooks a Tape to the attempt, which then adds one
 * excerpt per frame along with the time scale of that moment. Only when the level is won does the
 * test's check run on the finished tape. The tape can be cut by time scale, or searched for known
 * clips by correlation.
 */
using Stillfire.Game.Tests.Levels;

namespace Stillfire.Game.Tests;

/// <summary>Listens to the mixer while the automatic player wins a level.</summary>
public sealed class LevelRecordingTests : LevelTest
{
    [Fact]
    public void ALevelHasShotsHitsAndTheAnnouncer_BelowFullScale() =>
        Record(
            soundOn: 1,
            musicOn: 1,
            tape =>
            {
                Assert.Equal((true, true, true), tape.ShotsHitsAndAnnouncer);
                Assert.InRange(tape.Samples.Peak(), 0.3f, 0.99f);
            }
        );

    [Fact]
    public void WithoutSoundThereIsOnlyTheMusic_MuffledInSlowMotion() =>
        Record(
            soundOn: 0,
            musicOn: 1,
            tape =>
            {
                // Frames of each speed are joined end to end; those in between, from 0.1 up to 1,
                // belong to neither part.
                var (normal, slow) = (tape.Where(scale => scale == 1), tape.Where(scale => scale < 0.1f));
                Assert.Equal((false, false, false), tape.ShotsHitsAndAnnouncer);
                Assert.All([normal, slow], part => Assert.InRange(part.Decibels(), -35, -15));
                // Steps weigh high frequencies more, so their level relative to the signal's own
                // tells dullness apart from mere quietness. Slow motion must lower that difference
                // by more than 5 dB.
                Assert.True(
                    slow.Steps().Decibels() - slow.Decibels() < normal.Steps().Decibels() - normal.Decibels() - 5
                );
            }
        );

    [Fact]
    public void WithBothSwitchedOffItIsSilent() =>
        Record(soundOn: 0, musicOn: 0, tape => Assert.Equal(0, tape.Samples.Peak()));

    private void Record(int soundOn, int musicOn, Action<Tape> check)
    {
        Reach(2, "'levelChunks': ['Roofs_Vault', 'Roofs_Gap']");
        Launch(game =>
        {
            // The switches are stored before Boot, so the game starts with them already in place.
            Prefs.SetInt(SoundModule.SoundOnKey, soundOn);
            Prefs.SetInt(SoundModule.MusicOnKey, musicOn);
            game.Boot();
            var (attempt, tape) = (Attempt(game), new Tape());
            // Hooked up before the attempt is played, or the opening frames would be missing from
            // the tape.
            attempt.Stepped += tape.RecordFrame;

            AssertPlays(Outcome.Won, attempt);
            check(tape);
        });
    }

    private sealed class Tape
    {
        private const int Excerpt = 4096;

        /// <summary>A sound can only begin at a multiple of this many samples.</summary>
        private const int MixerBlock = 64;

        private readonly List<(float TimeScale, float[] Samples)> _frames = [];

        /// <summary>
        /// Joined on first reading and kept, so frames recorded after that would not show up here.
        /// Read it only once the level is over.
        /// </summary>
        public float[] Samples => field ??= Where(_ => true);

        public (bool, bool, bool) ShotsHitsAndAnnouncer =>
            (
                Holds(Data.PlayerGuns.ActivePlayerGun.GunVariantData.ShotSounds),
                Holds(HitSounds.Character),
                Holds(Announcer.FirstBlood)
            );

        public void RecordFrame() => _frames.Add((Clock.TimeScale, Listening.Record(TestGame.FrameTime)));

        public float[] Where(Func<float, bool> timeScale) =>
            [.. _frames.Where(frame => timeScale(frame.TimeScale)).SelectMany(frame => frame.Samples)];

        /// <summary>Whether one of the clips is heard. Their steps are compared, so that no bass note passes for one.</summary>
        private bool Holds(IReadOnlyList<SoundClip> clips)
        {
            // Only the first 4096 samples of a clip's left channel are sought, at each block
            // boundary of the tape. A tape shorter than the excerpt gives no match.
            var heard = Samples.Steps();
            var best = 0f;
            foreach (var clip in clips)
            {
                var wanted = clip.Samples.Left.Take(Excerpt).ToArray().Steps();
                for (var at = 0; at + wanted.Length <= heard.Length; at += MixerBlock)
                    best = MathF.Max(best, Likeness(heard.AsSpan(at, wanted.Length), wanted));
            }
            // Other sounds may lie on top: unrelated noise with three times the clip's energy
            // still leaves a likeness of about 1 / sqrt(1 + 3) = 0.5.
            return best > 0.5f;
        }

        /// <summary>1 for the same signal at any volume, near 0 for unrelated ones.</summary>
        private static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
        {
            float ab = 0,
                aa = 0,
                bb = 0;
            for (var i = 0; i < a.Length; i++)
                (ab, aa, bb) = (ab + a[i] * b[i], aa + a[i] * a[i], bb + b[i] * b[i]);
            // Dividing by both energies cancels volume: if a is 2b, ab is 2bb and the root of 4bb
            // * bb is 2bb as well, which gives 1.
            return ab.SafeDivision(MathF.Sqrt(aa * bb));
        }
    }
}
