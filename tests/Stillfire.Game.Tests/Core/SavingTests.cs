/*
 * Fixes what the save layer writes to Prefs, in which form, and when it asks for a flush.
 * SaveModule calls write without flushing, while the PlayerPrefs field and list types request the
 * flush themselves after a real change. Tests read the raw keys, or build a second object on the
 * same key, to tell stored state from what an object holds in memory.
 */
namespace Stillfire.Game.Tests.Core;

public sealed class SavingTests : WorldTest
{
    [Fact]
    public void A_default_never_replaces_progress_and_plain_writes_do_not_flush()
    {
        SaveModule.SaveInt("Cash", 40, saveIfDefined: false);
        SaveModule.SaveInt("Cash", 100, saveIfDefined: false);
        SaveModule.SaveBool("Seen", true, saveIfDefined: true);

        // 100 is ignored because 40 is already stored, and the bool is kept as the int 1.
        Assert.Equal(
            (40, 1, 7),
            (SaveModule.GetInt("Cash"), SaveModule.GetInt("Seen"), SaveModule.GetInt("Absent", 7))
        );
        Assert.False(SaveModule.GetBool("Absent"));
        Assert.False(Preferences.IsFlushRequested);
    }

    [Fact]
    public void A_field_writes_flushes_and_notifies_only_on_a_real_change()
    {
        List<int> heard = [];
        var field = new PlayerPrefsIntValue("Level", 3) { OnChange = heard.Add };

        field.Value = 3;
        Assert.False(Preferences.HasChanges || Preferences.IsFlushRequested);

        field.Value = 4;
        Assert.Equal((4, true), (Prefs.GetInt("Level"), Preferences.IsFlushRequested));
        Assert.Equal([4], heard);

        field.Delete();
        // Delete leaves the 4 in memory; Refresh rereads the missing key and falls back to the
        // default 3. Tuple items are evaluated left to right, so Value is read before Refresh
        // changes it.
        Assert.Equal((4, 3), (field.Value, field.Refresh()));
    }

    [Fact]
    public void A_non_negative_field_refuses_to_go_below_zero()
    {
        var field = new PlayerPrefsNonNegativeIntValue("Cards", 3);

        Assert.False(field.AddValue(-5));
        // 3 - 5 = -2 is refused and the field keeps its 3, which is why taking 3 next lands
        // exactly on 0.
        Assert.Equal(["Attempt to set negative value | Key: Cards | Value: -2"], Lines);
        Assert.True(field.AddValue(-3));
        Assert.Equal(0, Prefs.GetInt("Cards", -1));
    }

    [Fact]
    public void A_list_is_stored_as_a_bare_compact_array()
    {
        var list = new PlayerPrefsList<Item>("Items");
        list.Clear();
        Assert.False(list.Remove(new(0, "")) || Preferences.HasChanges);

        list.AddRange([new(1, "a"), new(2, "b")]);
        Assert.Equal("""[{"Id":1,"Name":"a"},{"Id":2,"Name":"b"}]""", Prefs.GetString("Items"));
        Assert.True(Preferences.IsFlushRequested);
        Assert.Equal(list, new PlayerPrefsList<Item>("Items"));

        list.Clear();
        Assert.Equal("[]", Prefs.GetString("Items"));
        // An emptied list stays defined as "[]", so the fallback is not used.
        Assert.Empty(SaveModule.GetList<Item>("Items", [new(9, "fallback")])!);
    }

    [Fact]
    public void A_broken_list_names_its_key_and_text()
    {
        Prefs.SetString("Items", "[1,");

        var error = Assert.Throws<FormatException>(() => new PlayerPrefsList<Item>("Items"));

        Assert.Equal("Cannot parse \"Items\" prefs list value from json: \"[1,\"", error.Message);
    }

    [Fact]
    public void Elements_entries_and_dates_keep_their_stored_form()
    {
        new PlayerPrefsBoolArray("F", 11).SetValueAt(10, true);
        new PlayerPrefsIntIntDictionary("D").SetValue(-1, 0);
        new PlayerPrefsDatetimeValue("T", DateTime.UnixEpoch).Value = DateTime.UnixEpoch.AddSeconds(-9.5);

        // Entries are stored under the name plus the index or key, and the fallback 5 shows that
        // the 0 was really written. Dates become whole seconds from the Unix epoch: -9.5 is stored
        // as -10, where truncation would give -9.
        Assert.Equal((1, 0, "-10"), (Prefs.GetInt("F10"), Prefs.GetInt("D-1", 5), Prefs.GetString("T")));
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(-10), new PlayerPrefsDatetimeValue("T", DateTime.UnixEpoch).Value);
    }

    private sealed record Item(int Id, string Name);
}
