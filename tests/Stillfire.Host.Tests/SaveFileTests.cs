/*
 * Runs the game's preference store against real files in a save folder and checks what it reads,
 * logs and leaves on disk. A test usually writes a text to Saved or to a neighbouring file first,
 * then acts through Prefs, Data and the session inside a Launch or Play callback, and looks at the
 * folder during the run or after it. The main save is prefs.json, with prefs.json.bak as its
 * backup and prefs.json.tmp as the name a write needs free. A file that cannot be used, or that
 * holds a bad value, is kept under an unreadable-N name. Several tests play twice, since the
 * second start must find nothing left to report.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stillfire.Host.Tests;

public sealed class SaveFileTests : GameTest
{
    [Fact]
    public void Values_of_every_kind_survive_a_restart()
    {
        // Holds what an encoder can get wrong: quotes, a backslash, a real line break, letters
        // outside ASCII and a character that takes two UTF-16 units.
        const string text = "[{\"name\":\"Çağrı\\n\"}]\n🔥";
        Launch(_ =>
        {
            Prefs.SetInt("int", int.MinValue);
            Prefs.SetFloat("float", 0.1f);
            // NaN does not come back as a value. After the restart the key reads as the default
            // that the caller passes, which is 7 below.
            Prefs.SetFloat("broken", float.NaN);
            Prefs.SetString("text", text);
        });

        Launch(_ =>
            Assert.Equal(
                (int.MinValue, 0.1f, 7f, text),
                (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("broken", 7), Prefs.GetString("text"))
            )
        );
    }

    [Fact]
    public void A_flush_is_written_at_the_end_of_its_frame_with_what_followed_it() =>
        Play(game =>
        {
            Prefs.SetInt("Paid", 1);
            game.Run(0.2f);
            Prefs.Flush();
            Prefs.SetInt("Goods", 2);
            // Neither the change, nor 0.2 s of play, nor the flush itself has touched the file
            // yet. Stored throws when there is no file, so this also needs a save to exist by now,
            // only without the key.
            Assert.Null(Stored("Paid"));

            // The end of this frame writes both values in one go, so the payment cannot reach the
            // disk without the goods set after the flush.
            game.Step();

            Assert.Equal((1, 2), (Stored("Paid"), Stored("Goods")));
        });

    [Fact]
    public void Changes_are_written_unasked_at_a_scene_swap_a_pause_and_the_exit()
    {
        Play(game =>
        {
            Prefs.SetInt("Step", 1);
            GameStateEvents.SendReloadStateEvent();
            game.Step();
            Assert.Equal(1, Stored("Step"));

            Prefs.SetInt("Step", 2);
            game.Session.IsPaused = true;
            // No step comes between the pause and this check: setting IsPaused must write before
            // it returns, as a paused game may get no further frame.
            Assert.Equal(2, Stored("Step"));

            Scene.Spawn(new Node("Payer").Add(new PaysWhenTornDown()));
        });

        // The 3 is set by OnDestroy while the session closes, so the last write has to come after
        // the scene's teardown. The backup is one write behind and still holds the 2 from the
        // pause.
        Assert.Equal((3, 2), (Stored("Step"), Stored("Step", "prefs.json.bak")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Cash":9,"Le""")]
    [InlineData("[9]")]
    [InlineData("""{"Cash":9,"Name":"\uD8"}""")]
    [InlineData("""{"Cash":9}{}""")]
    public void An_unreadable_save_is_set_aside_and_the_backup_loaded(string broken)
    {
        Saved = broken;
        File.WriteAllText(SaveFile("prefs.json.bak"), """{"Cash":5}""");
        // Takes number 1, so the broken save must go to the next free number, 2, and not overwrite
        // the earlier copy.
        File.WriteAllText(SaveFile("prefs.json.unreadable-1"), "an earlier one");

        Launch(_ => Assert.Equal(5, Prefs.GetInt("Cash")));

        // Both files hold the 5 afterwards: the broken text must not be rotated into the backup's
        // place by the next write.
        Assert.Equal((5, 5), (Stored("Cash"), Stored("Cash", "prefs.json.bak")));
        Assert.Equal("an earlier one", File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        Assert.Equal(broken, File.ReadAllText(SaveFile("prefs.json.unreadable-2")));
    }

    // None of these may be read to its end: the first is gigabytes long, the second endless and the third waits for a
    // writer that never comes.
    [Theory]
    [InlineData("gigabytes")]
    [InlineData("a link to an endless file")]
    [InlineData("a pipe")]
    public void A_save_that_is_no_save_file_is_set_aside_unread_and_the_backup_loaded(string kind)
    {
        var path = SaveFile("prefs.json");
        // The pipe and the link need a Unix-like system, for mkfifo and /dev/zero. Waiting for
        // mkfifo to exit makes sure that the pipe exists before the game looks for it.
        if (kind == "gigabytes")
        {
            using var file = File.Create(path);
            // The L is needed: 6L << 30 is 6,442,450,944 bytes, while the same shift on an int
            // wraps to -2,147,483,648, a length that SetLength refuses.
            file.SetLength(6L << 30);
        }
        else if (kind == "a pipe")
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");
        File.WriteAllText(SaveFile("prefs.json.bak"), """{"LastUnlockedLevelIndex": 6, "SoftCurrency": 1234}""");

        Play(game =>
        {
            Assert.Single(game.Lines, line => line.Contains($"\"{path}\" is unreadable and is kept as"));
            Assert.Contains("The save was restored from its backup.", game.Lines);
            Assert.Equal((6, 1234), (Data.Levels.LastUnlockedLevelIndex, Data.Currency.SoftCurrency));
            // The bound is 1 GiB, a sixth of the large file, so loading that file whole would
            // break it. The peak belongs to the whole test process since its start, so memory that
            // other tests used counts as well.
            Assert.InRange(System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64, 0, 1L << 30);
        });

        var aside = new FileInfo(SaveFile("prefs.json.unreadable-1"));
        Assert.True(aside.Exists);
        // The link itself was renamed, target and all, and its content was not copied. LinkTarget
        // is null for the other two kinds, which are no links.
        Assert.Equal(kind == "a link to an endless file" ? "/dev/zero" : null, aside.LinkTarget);
        if (kind == "gigabytes")
            Assert.Equal(6L << 30, aside.Length);
        Assert.Equal(6, Stored("LastUnlockedLevelIndex"));
    }

    [Fact]
    public void Without_a_good_backup_the_game_starts_fresh_and_says_so()
    {
        Saved = """{"Cash":9,""";
        File.WriteAllText(SaveFile("prefs.json.bak"), "?");

        // Cash is still legible in the cut-off text, yet nothing is salvaged from a file that does
        // not parse as a whole.
        Play(_ => Assert.False(Prefs.Has("Cash")));

        Assert.Contains("starts fresh", File.ReadAllText(SaveFile("log.txt")));
        // The pattern matches one copy of the save and one of the backup. Each file has its own
        // numbering, so both end in 1.
        Assert.Equal(2, Directory.GetFiles(SaveDirectory, "*.unreadable-1").Length);
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_last_good_file_and_is_tried_again()
    {
        Saved = """{"Cash":1}""";
        Play(game =>
        {
            // A folder under the temporary file's name makes the write fail before prefs.json is
            // touched, which is why the old value 1 can still be read below.
            var obstacle = Directory.CreateDirectory(SaveFile("prefs.json.tmp"));
            Prefs.SetInt("Cash", 2);
            game.Session.IsPaused = true;
            game.Session.IsPaused = false;
            game.Run(5);
            Assert.Equal(1, Stored("Cash"));
            // The pause and five more seconds of play may leave only one such line, or a full disk
            // would flood the log.
            Assert.Single(game.Lines, line => line.Contains("could not be written"));

            obstacle.Delete();

            // Nothing is changed or paused here, so the write that succeeds can only be a repeat
            // of the failed one, and it must come within 3 seconds.
            game.Until(() => Stored("Cash") == 2, within: 3);
            Directory.CreateDirectory(SaveFile("prefs.json.tmp"));
            Prefs.SetInt("Cash", 3);
            game.Session.IsPaused = true;
            // Saving has now failed in two separate spells, with a success between them, and the
            // player has still been told just once.
            var notice = Assert.Single(game.Notices);
            Assert.Contains("cannot save your progress", notice);
            Assert.Contains(SaveFile("log.txt"), notice);
        });
    }

    // The guards against bad values must leave a good save alone: an empty balance and an armed bonus are no faults.
    [Fact]
    public void A_good_save_reads_as_it_was_without_a_word_or_a_copy()
    {
        // The record is stored as a text that itself contains JSON. Serializing the string adds
        // the quotes and escapes that let it stand as a value in the save below.
        var bonus = JsonSerializer.Serialize(
            """{"_lastClaimDateTimeString":"0001-01-01T00:00:00.0000000Z","_amountCcy":50}"""
        );
        Saved =
            $$"""{"DailyBonusOffer": {{bonus}}, "HardCurrency": 0, "LastUnlockedLevelIndex": 6, "OutfitCards": 3, "SoftCurrency": 1234}""";

        Play(game =>
        {
            Assert.DoesNotContain(game.Lines, line => line.Contains("belongs") || line.Contains("unreadable"));
            Assert.Equal(
                (1234, 0, 3, 6),
                (
                    Data.Currency.SoftCurrency,
                    Data.Currency.HardCurrency,
                    Data.Currency.OutfitCards,
                    Data.Levels.LastUnlockedLevelIndex
                )
            );
        });

        Assert.Empty(Directory.GetFiles(SaveDirectory, "*.unreadable-*"));
        Assert.Equal((1234, 0, 3), (Stored("SoftCurrency"), Stored("HardCurrency"), Stored("OutfitCards")));
    }

    /// <summary>
    /// A text, a fraction and a number far beyond the range of an int all fail as whole numbers;
    /// the last row is a number where a text belongs.
    /// </summary>
    [Theory]
    [InlineData("SoftCurrency", "\"lots\"", "a whole number")]
    [InlineData("SoftCurrency", "1.5", "a whole number")]
    [InlineData("SoftCurrency", "1e30", "a whole number")]
    [InlineData("PlayerGunList", "5", "a text")]
    public void A_value_of_the_wrong_kind_is_named_and_its_save_set_aside(string key, string value, string kind)
    {
        var save = $$"""{"OutfitCards": 7, "{{key}}": {{value}}}""";
        Saved = save;

        Play(game =>
        {
            Assert.Single(game.Lines, line => line.Contains($"under \"{key}\", where {kind} belongs"));
            // The key stays usable after the misread. The new value takes the odd one's place,
            // even as a number under PlayerGunList, and the pause writes it.
            Prefs.SetInt(key, 9);
            game.Session.IsPaused = true;
        });

        Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        Assert.Equal((7, 9), (Stored("OutfitCards"), Stored(key)));
    }

    /// <summary>
    /// A row gives the key, its raw JSON value, the words expected in the log and whether the key
    /// stands first in the save. The 100 nested brackets exceed 64, the default depth limit of
    /// System.Text.Json, at which a plain parse would give up the whole save and not just this key.
    /// </summary>
    public static TheoryData<string, string, string, bool> OddValues =>
        new()
        {
            { "RateUsShown", "true", "a text or a number", false },
            { "PlayerGunList", "[1]", "a text or a number", true },
            { "DailyBonusOffer", "{}", "a text or a number", false },
            { "HardCurrency", "null", "a text or a number", true },
            // Half of a character, which no text can hold.
            { "DailyBonusOffer", "\"\\ud800\"", "a text of whole characters", true },
            { "PlayerGunList", $"{new string('[', 100)}1{new string(']', 100)}", "a text or a number", true },
        };

    // Under the first key as under the last, a value that the save cannot hold costs that key and no other.
    [Theory]
    [MemberData(nameof(OddValues))]
    public void A_value_of_another_JSON_kind_is_named_and_set_aside_and_the_rest_kept(
        string key,
        string value,
        string expected,
        bool isFirst
    )
    {
        const string rest = "\"LastUnlockedLevelIndex\": 6, \"OutfitCards\": 7, \"SoftCurrency\": 1234";
        // In a $$ string two braces open an insertion, so the outermost brace at either end is the
        // save's own. The keys around the odd value show whether reading resumes at the right
        // place after it.
        var save = isFirst ? $$"""{"{{key}}": {{value}}, {{rest}}}""" : $$"""{{{rest}}, "{{key}}": {{value}}}""";
        Saved = save;

        // Only the first 20 characters of the value are looked for, so the log may shorten a long
        // one such as the nested brackets.
        Launch(game =>
            Assert.Single(
                game.Lines,
                line =>
                    line.Contains($"holds {value[..Math.Min(value.Length, 20)]}")
                    && line.Contains($"under \"{key}\", where {expected} belongs")
            )
        );

        Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        // Written again without it, even by a run that changed nothing, or every start would set the file aside anew.
        Assert.All(
            JsonNode.Parse(Saved)!.AsObject(),
            entry => Assert.Contains(entry.Value!.GetValueKind(), new[] { JsonValueKind.String, JsonValueKind.Number })
        );
        Play(game =>
        {
            Assert.DoesNotContain(game.Lines, line => line.Contains("belongs"));
            Assert.Equal(
                (6, 1234, 7),
                (Data.Levels.LastUnlockedLevelIndex, Data.Currency.SoftCurrency, Data.Currency.OutfitCards)
            );
        });
        Assert.False(File.Exists(SaveFile("prefs.json.unreadable-2")));
    }

    // Keys that the game reads and never writes, so that only the save layer can take the odd value out of the file.
    [Theory]
    [InlineData("SoundOn", "\"yes\"")]
    [InlineData("MusicOn", "0.5")]
    [InlineData("QualityLevel", "\"high\"")]
    [InlineData("LastUnlockedLevelIndex", "\"6\"")]
    public void A_key_that_is_only_read_is_set_aside_once_and_not_at_every_start(string key, string value)
    {
        var save = $$"""{"{{key}}": {{value}}, "OutfitCards": 7}""";
        Saved = save;

        // A number in quotes counts as a text and is not converted, so even "6" is reported for
        // the level index.
        Play(game =>
            Assert.Single(game.Lines, line => line.Contains($"under \"{key}\", where a whole number belongs"))
        );
        // Starts from the file that the first run left. A line here would mean that the odd value
        // had been written back.
        Play(game =>
        {
            Assert.DoesNotContain(game.Lines, line => line.Contains("belongs"));
            Assert.Equal(7, Data.Currency.OutfitCards);
        });

        Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        Assert.Single(Directory.GetFiles(SaveDirectory, "*.unreadable-*"));
    }

    // As a record of the game that reads its key, finds it garbled and uses its default, but writes nothing yet.
    [Fact]
    public void A_value_that_the_game_reports_misread_goes_from_the_save()
    {
        var save = """{"OutfitCards": 7, "Unlocks": "garbled"}""";
        Saved = save;

        Play(game =>
        {
            // A garbled text is still a text, so the store cannot tell by itself that it is bad.
            // This report names the key, has the old file copied and drops the key from the next
            // save.
            Prefs.ReportMisread("Unlocks", "an unlock record");
            Assert.Single(game.Lines, line => line.Contains("under \"Unlocks\", where an unlock record belongs"));
        });
        Play(game => Assert.False(Prefs.Has("Unlocks")));

        Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        Assert.Single(Directory.GetFiles(SaveDirectory, "*.unreadable-*"));
        Assert.Equal(7, Stored("OutfitCards"));
    }

    // The unreadable main save has been moved aside, so what was read from the backup must be copied from there.
    [Theory]
    [InlineData("\"RateUsShown\": true")]
    [InlineData("\"SoftCurrency\": \"lots\"")]
    public void A_backup_that_is_loaded_has_its_own_odd_value_set_aside(string odd)
    {
        // The level is 9 here and 6 in the backup, so the 6 asserted below proves which of the two
        // files was read.
        const string broken = """{"LastUnlockedLevelIndex": 9, "OutfitCards": """;
        var backup = $$"""{{{odd}}, "LastUnlockedLevelIndex": 6, "OutfitCards": 7}""";
        Saved = broken;
        File.WriteAllText(SaveFile("prefs.json.bak"), backup);

        Play(game =>
        {
            Assert.Contains("The save was restored from its backup.", game.Lines);
            // The line must name the backup's path, as that is the file that holds the odd value
            // and the one copied aside.
            Assert.Single(game.Lines, line => line.Contains($"\"{SaveFile("prefs.json.bak")}\" holds "));
            Assert.Equal((6, 7), (Data.Levels.LastUnlockedLevelIndex, Data.Currency.OutfitCards));
        });
        Play(game =>
            Assert.DoesNotContain(game.Lines, line => line.Contains("belongs") || line.Contains("unreadable"))
        );

        Assert.Equal(broken, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        Assert.Equal(backup, File.ReadAllText(SaveFile("prefs.json.bak.unreadable-1")));
        Assert.Equal(2, Directory.GetFiles(SaveDirectory, "*.unreadable-*").Length);
        Assert.Equal((6, 7), (Stored("LastUnlockedLevelIndex"), Stored("OutfitCards")));
    }

    [Fact]
    public void A_balance_saved_below_zero_reads_as_nothing_and_is_named()
    {
        // The -1 is the nearest value below the limit. The level index beside the balances is
        // valid and must come through unchanged.
        var save = """{"HardCurrency": -500, "LastUnlockedLevelIndex": 6, "OutfitCards": -1, "SoftCurrency": -500}""";
        Saved = save;

        Play(game =>
        {
            foreach (var key in new[] { "SoftCurrency", "HardCurrency", "OutfitCards" })
                Assert.Single(
                    game.Lines,
                    line =>
                        line.Contains($"under \"{key}\", where a whole number not below 0 belongs")
                        && line.Contains($"The game reads \"{key}\" as 0.", StringComparison.Ordinal)
                );
            Assert.Equal(
                (0, 0, 0),
                (Data.Currency.SoftCurrency, Data.Currency.HardCurrency, Data.Currency.OutfitCards)
            );
            Assert.Equal(6, Data.Levels.LastUnlockedLevelIndex);
        });

        Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        // Three bad values in one save lead to a single copy of it, not one for each key.
        Assert.False(File.Exists(SaveFile("prefs.json.unreadable-2")));
        Assert.Equal((0, 0, 0), (Stored("SoftCurrency"), Stored("HardCurrency"), Stored("OutfitCards")));
    }

    /// <summary>
    /// The first text is no JSON, the second has a text for its amount, and the third parses but
    /// holds a date that cannot be read.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"_lastClaimDateTimeString":"0001-01-01T00:00:00.0000000Z","_amountCcy":"lots"}""")]
    [InlineData("""{"_lastClaimDateTimeString":"yesterday","_amountCcy":0}""")]
    public void A_daily_bonus_that_cannot_be_read_is_named_and_set_aside(string bonus)
    {
        // Serialized as a string, the bonus is a valid value of the save, so the fault shows only
        // when the game decodes the record.
        var save = $$"""{"DailyBonusOffer": {{JsonSerializer.Serialize(bonus)}}, "SoftCurrency": 1234}""";
        Saved = save;

        Play(game =>
        {
            Assert.Single(game.Lines, line => line.Contains("under \"DailyBonusOffer\", where a daily bonus record"));
            Assert.True(Data.InAppShopData.DailyBonusData.HasActiveOffer());
        });

        Assert.Equal(save, File.ReadAllText(SaveFile("prefs.json.unreadable-1")));
        // The record the game armed in its place reads without a word.
        Play(game => Assert.DoesNotContain(game.Lines, line => line.Contains("belongs")));
        Assert.False(File.Exists(SaveFile("prefs.json.unreadable-2")));
    }

    [Fact]
    public void The_previous_run_s_log_is_kept_beside_this_one()
    {
        // Each start moves the last log to log.previous.txt over the one there, so after three
        // runs the second run's log is kept and the first run's is gone.
        foreach (var run in new[] { "first", "second", "third" })
            Launch(_ => Log.Info($"The {run} run's line."));

        var (log, previous) = (File.ReadAllText(SaveFile("log.txt")), File.ReadAllText(SaveFile("log.previous.txt")));
        Assert.Contains("The third run's line.", log);
        Assert.DoesNotContain("The second run's line.", log);
        Assert.Contains("The second run's line.", previous);
        Assert.DoesNotContain("The first run's line.", previous);

        File.Delete(SaveFile("log.previous.txt"));
        // Creating a folder inside that path turns log.previous.txt into a folder that is not
        // empty, which no file can replace. The start must go on regardless and note the failure
        // in its new log.
        Directory.CreateDirectory(SaveFile("log.previous.txt/in the way"));
        Launch(_ => { });
        Assert.Contains(
            $"The last run's log could not be kept as \"{SaveFile("log.previous.txt")}\":",
            File.ReadAllText(SaveFile("log.txt"))
        );
    }

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_folder_alone() =>
        Launch(_ =>
        {
            Log.Info("The first copy's line.");

            var refusal = Assert.Throws<GameFailedException>(() => new GameSession(Options()));

            Assert.Contains("Another copy", refusal.Message);
            // The first session still has the log open for writing, so the reader has to share
            // write access; File.ReadAllText shares only reading and could be refused.
            using var log = new StreamReader(
                File.Open(SaveFile("log.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            // The line is still in log.txt, so the refused session gave up before it moved or
            // emptied the first one's log.
            Assert.Contains("The first copy's line.", log.ReadToEnd());
        });

    [Fact]
    public void A_save_folder_that_cannot_be_made_is_named()
    {
        // Creates prefs.json as a file. Its path then serves as the save folder, which cannot be
        // made where a file already stands.
        Saved = "{}";

        var refusal = Assert.Throws<GameFailedException>(() =>
            new GameSession(new() { SaveDirectory = SaveFile("prefs.json") })
        );

        Assert.Contains("prefs.json\" cannot be used", refusal.Message);
    }

    /// <summary>
    /// Reads the file on disk and not the values in memory, so it shows what has really been
    /// written. The result is null for a key that is absent, while a missing file or a value that
    /// is no int throws.
    /// </summary>
    private int? Stored(string key, string file = "prefs.json") =>
        (int?)JsonNode.Parse(File.ReadAllText(SaveFile(file)))![key];

    /// <summary>
    /// Changes a value at the last moment a scene can, when its node is destroyed, to show that the
    /// closing write still includes it.
    /// </summary>
    private sealed class PaysWhenTornDown : Component
    {
        protected override void OnDestroy() => Prefs.SetInt("Step", 3);
    }
}
