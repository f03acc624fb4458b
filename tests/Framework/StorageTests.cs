/*
 * Checks stored values: when they are written, what listeners are told, and how they are read back
 * after a restart. The Vault content declares three storage keys and a purse object whose
 * components change, watch and compare the coins. Tests change a storage through its key and then
 * compare the text in Prefs, the arguments of the change event or the lines that Purse writes to
 * the Diary.
 */
namespace Tests.Framework;

public sealed class StorageTests() : FrameworkTest(Vault)
{
    private static readonly ContentSource Vault = Fixture.Empty
        .With("keys.yaml", """
            assets:
              coins: { type: StorageKey, key: coins, defaultValue: "10" }
              unset: { type: StorageKey, key: unset }
              share: { type: StorageKey, key: share, defaultValue: "0.5", dataSerializer: FloatSerializer }
            """)
        .With("purse.yaml", """
            components:
              IntStorageChanger: { storageKey: keys/coins }
              IntStorageListenerVexEvent: { storageKey: keys/coins, onValueChange: "#self IntChecker.CheckMoreOrEqual $" }
              IntChecker: { targetValue: { defaultValue: 12 }, onStateChanged: "StorageTests.Purse.NoteEnough $" }
            """);

    private static Storage<int> Coins => Content.Load<StorageKey>("keys/coins").GetStorage<int>();

    [Fact]
    public void Every_change_is_written_and_announced_with_the_old_value_and_the_signed_amount()
    {
        var changes = new List<(int Old, int Added, string Stored)>();
        Coins.ValueChanged += args =>
        {
            args.TryGetArgument<OldValue<int>>(out var old);
            args.TryGetArgument<IntStorage.AddedVal>(out var added);
            // The stored text is read inside the handler, which shows that the new value is
            // written before the change is announced.
            changes.Add((old.Value, added.AddedValue, Prefs.GetString("coins")));
        };

        Coins.Add(5);
        Coins.Remove(20);
        // The value is already -5, so the event reports -5 as the old value and 0 as the amount.
        // The 99 passed in by the caller does not replace the real old value.
        Coins.SetValue(-5, new DynamicArguments(new OldValue<int>(99)));

        Assert.Equal([(10, 5, "15"), (15, -20, "-5"), (-5, 0, "-5")], changes);
    }

    [Fact]
    public void A_default_is_written_at_once_unless_it_is_empty()
    {
        Assert.Equal(10, Coins);
        Assert.Equal("10", Prefs.GetString("coins"));
        Assert.Equal(0, StorageExtensions.DSS.GetStorage<int>("unset")!.Value);
        Assert.False(Prefs.HasKey("unset"));
    }

    [Fact]
    public void Values_survive_a_restart_and_a_change_of_language()
    {
        // German writes 1.5 with a comma. The stored text must keep the point, or the value could
        // not be read back under another language.
        UseCulture("de-DE");
        StorageExtensions.DSS.GetStorage<float>("share")!.Add(1);
        Assert.Equal("1.5", Prefs.GetString("share"));

        UseCulture("en-US");
        Run.Restart();

        Assert.Equal(1.5f, StorageExtensions.DSS.GetStorage<float>("share")!.Value);
    }

    [Theory]
    [InlineData("coins", "1,000", 10), InlineData("coins", "99999999999", 10), InlineData("coins", "abc", 10)]
    [InlineData("share", "1e99", 0.5f), InlineData("share", "NaN", 0.5f), InlineData("share", "half", 0.5f)]
    public void Unreadable_text_is_kept_aside_and_the_default_takes_its_place(string key, string damaged, float value)
    {
        // The bad text has to be in place before the restart, since reading and falling back
        // happen when the storage is loaded again. 99999999999 is a well-formed number, but it is
        // too large for an int.
        Prefs.SetString(key, damaged);
        Run.Restart();

        var storage = StorageExtensions.DSS;
        Assert.Equal(value, key == "coins" ? storage.GetStorage<int>(key)!.Value : storage.GetStorage<float>(key)!.Value);
        Assert.Equal(damaged, Prefs.GetString(Prefs.BackupKey(key)));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_listener_component_reports_at_start_and_at_each_change_until_it_is_destroyed()
    {
        // The first step reports the starting 10, which is below the target of 12. Adding 2
        // reaches 12, and equal counts as enough. Once the purse is destroyed, the drop to 7 goes
        // unreported.
        var purse = Spawn("purse");
        Step();
        purse.Require<IntStorageChanger>().Add(2);
        purse.Destroy();
        Step();
        Coins.Remove(5);

        Assert.Equal(["too few", "enough"], Diary);
    }

    public static class Purse
    {
        public static void NoteEnough(bool isEnough) => Diary.Add(isEnough ? "enough" : "too few");
    }
}
