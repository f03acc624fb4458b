/*
 * Checks that preferences reach the disk whole, survive restarts and recover from damaged files,
 * failed writes and broken records. Values go in through Prefs, and a finished step or a Flush
 * makes them ready to be written. OnDisk and StringOnDisk open a second store on the profile
 * folder, so they show what was saved and not what the running game remembers. SaveMoney is the
 * usual way to force one save, and two in a row leave the older value in the backup file.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Tests.Preferences;

public sealed class PreferenceTests : IDisposable
{
    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty);

    private string MainFile => Path.Combine(_game.ProfileFolder, PreferenceStore.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        Prefs.SetInt("int", -7);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Prefs.SetString("text", "Мари \"G\"\n");
        Prefs.SetInt("gone", 1);
        Prefs.Flush();
        // Deleted after the flush, so the key is already in the file and the restart has to carry
        // the deletion there too.
        Prefs.DeleteKey("gone");

        _game.Restart();

        Assert.Equal((-7, 0.1f, float.PositiveInfinity), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("endless")));
        Assert.Equal("Мари \"G\"\n", Prefs.GetString("text"));
        Assert.False(Prefs.HasKey("gone"));
        // Keys are kept by type: reading a float as an int, or an int as a string, gives the
        // caller's default and converts nothing.
        Assert.Equal((5, 5f, "none"), (Prefs.GetInt("float", 5), Prefs.GetFloat("int", 5), Prefs.GetString("int", "none")));
    }

    [Fact]
    public void Whole_frames_reach_the_disk_unasked_and_an_unfinished_one_does_not()
    {
        Prefs.SetInt("money", 10);
        Prefs.SetInt("hats", 1);
        _game.Step();
        // Set after the step, so this belongs to a frame that has not ended. The file must show 10
        // and 1 from the finished frame, and no Flush is called to get them there.
        Prefs.SetInt("money", 0);

        Eventually.True(() => File.Exists(MainFile));

        Assert.Equal((10, 1), (OnDisk("money"), OnDisk("hats")));
    }

    [Fact]
    public void A_held_step_is_saved_whole_once_released_and_not_at_all_if_the_game_closes_first()
    {
        Prefs.SetInt("money", 10);
        _game.Step();
        // While writes are held, neither the step nor the flush may save the 5, so the restart
        // brings back 10.
        Prefs.HoldWrites();
        Prefs.SetInt("money", 5);
        _game.Step();
        Prefs.Flush();

        _game.Restart();
        Assert.Equal((10, false), (Prefs.GetInt("money"), Prefs.HasKey("battle")));

        // Money changes in one frame and battle in the next, with the release after both. The pair
        // must come back together, since half of it would be a state the game did not mean to
        // save.
        Prefs.HoldWrites();
        Prefs.SetInt("money", 5);
        _game.Step();
        Prefs.SetInt("battle", 1);
        Prefs.ReleaseWrites();
        _game.Step();

        _game.Restart();
        Assert.Equal((5, 1), (Prefs.GetInt("money"), Prefs.GetInt("battle")));
    }

    [Fact]
    public void A_large_record_is_copied_only_for_the_writer_and_reaches_the_disk_with_the_frame_it_was_copied_in()
    {
        var (frame, copies) = (0, 0);
        Lazy<string> Copy()
        {
            copies++;
            // The text is made at the moment of the copy. Reading the frame variable inside the
            // lazy value would give whatever number it held when the writer got round to it.
            var text = $"frame {frame}";
            return new Lazy<string>(() => text);
        }

        // Runs until four copies were taken, with an upper bound so that a store that stops
        // copying fails the test instead of hanging it. The short sleep gives the writer real time
        // to work.
        for (frame = 1; copies < 4 && frame < 20_000; frame++)
        {
            Prefs.SetInt("frame", frame);
            Prefs.SetLater("record", Copy);
            _game.Step();
            Thread.Sleep(1);
            if (File.Exists(MainFile))
            {
                var (onDiskFrame, onDiskRecord) = FrameAndRecordOnDisk();
                // Whatever moment the file is read at, its frame number and its record must come
                // from the same frame.
                Assert.Equal($"frame {onDiskFrame}", onDiskRecord);
            }
        }

        Assert.Equal(4, copies);
        Assert.True(copies * 10 < frame, $"{copies} copies in {frame} frames");
        // The fourth copy ends the loop, but the counter is raised once more on the way out, so
        // the last frame that was set is one less.
        Assert.Equal($"frame {frame - 1}", Prefs.GetString("record"));
    }

    [Fact]
    public void At_quit_a_large_record_is_copied_from_the_scene_as_it_stood_and_never_after_it_is_gone()
    {
        var box = new SceneObject("Box");
        Lazy<string> Copy()
        {
            // Looks at the box when the copy is made, so the saved word tells whether quitting
            // asked for it before or after the scene was torn down.
            var text = box.IsAlive ? "standing" : "gone";
            return new Lazy<string>(() => text);
        }

        Prefs.SetString("record", "first");
        _game.Step();
        Prefs.SetLater("record", Copy);
        _game.Quit();

        Assert.Equal("standing", StringOnDisk("record"));
    }

    [Theory]
    [InlineData(""), InlineData("{ \"ints\": { \"money\": 2"), InlineData("[]"), InlineData("{}")]
    [InlineData("""{ "ints": { "money": 2.5 }, "floats": {}, "strings": {} }""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_used(string damaged)
    {
        SaveMoney(1);
        SaveMoney(2);

        // The second round again expects 1: the damaged file was set aside, so saving 3 had no
        // main file to turn into a backup and the old one stayed. Two set-aside files at the end
        // show that the second did not overwrite the first.
        for (var time = 1; time <= 2; time++)
        {
            _game.Quit();
            File.WriteAllText(MainFile, damaged);
            _game.Restart();
            Assert.Equal(1, Prefs.GetInt("money"));
            SaveMoney(3);
        }

        Assert.Equal([damaged, damaged], Directory.GetFiles(_game.ProfileFolder, "*unreadable*").Select(File.ReadAllText));
        Assert.Contains(_game.Log.Warnings, line => line.Contains(PreferenceStore.BackupFileName));
        Assert.Equal(3, OnDisk("money"));
    }

    [Fact]
    public void A_failed_write_is_tried_again_and_each_save_keeps_the_file_it_replaces_as_the_backup()
    {
        SaveMoney(1);
        var folder = _game.ProfileFolder;
        // Moves the folder away and puts a plain file in its place, so nothing can be written
        // under that path. The file has to be deleted before the folder can take its name back.
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "");

        SaveMoney(2);
        Assert.True(Runtime.Current.Preferences.IsFailingToSave);
        Assert.Contains("could not be saved", Assert.Single(_game.Log.Warnings));

        File.Delete(folder);
        Directory.Move(folder + ".away", folder);
        // No value is set and no flush is called here, so the save must come from the store's own
        // retry.
        Eventually.True(() => OnDisk("money") == 2);
        Assert.False(Runtime.Current.Preferences.IsFailingToSave);
        Assert.Contains("\"money\": 1", File.ReadAllText(Path.Combine(folder, PreferenceStore.BackupFileName)));
    }

    [Fact]
    public void A_fault_of_any_kind_while_saving_keeps_the_last_good_file_and_the_game_going()
    {
        SaveMoney(1);
        // The exception is thrown when the value is evaluated for saving, not here. While it
        // fails, the file keeps 1; replacing the record removes the fault and saving resumes.
        Runtime.Current.Preferences.SetString("record", new Lazy<string>(() => throw new InvalidOperationException("a broken record")));

        SaveMoney(2);
        Assert.True(Runtime.Current.Preferences.IsFailingToSave);
        Assert.Equal(1, OnDisk("money"));
        Assert.Contains("a broken record", Assert.Single(_game.Log.Warnings));

        Prefs.SetString("record", "mended");
        SaveMoney(3);
        Assert.Equal((false, 3), (Runtime.Current.Preferences.IsFailingToSave, OnDisk("money")));
    }

    /// <summary>
    /// The number is the money expected after the restart: with the main file spoilt the backup's 1
    /// is used, and with the backup or the temporary file spoilt the main file's 2 is intact.
    /// </summary>
    [Theory]
    [InlineData(PreferenceStore.FileName, "folder", 1), InlineData(PreferenceStore.FileName, "pipe", 1)]
    [InlineData(PreferenceStore.FileName, "endless", 1), InlineData(PreferenceStore.FileName, "huge", 1)]
    [InlineData(PreferenceStore.BackupFileName, "folder", 2), InlineData(PreferenceStore.BackupFileName, "pipe", 2)]
    [InlineData(PreferenceStore.FileName + ".tmp", "folder", 2), InlineData(PreferenceStore.FileName + ".tmp", "pipe", 2)]
    public void Anything_but_a_sane_file_in_the_way_is_set_aside_and_saving_goes_on(string name, string obstacle, int money)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || obstacle is "folder" or "huge", "Pipes and devices are Unix's.");
        SaveMoney(1);
        SaveMoney(2);
        _game.Quit();
        var path = Path.Combine(_game.ProfileFolder, name);
        File.Delete(path);
        Plant(path, obstacle);

        _game.Restart();
        Assert.Equal(money, Prefs.GetInt("money"));
        SaveMoney(3);

        Assert.Equal(3, OnDisk("money"));
        // Looks at all file system entries, because the thing set aside may be a folder.
        Assert.Single(Directory.GetFileSystemEntries(_game.ProfileFolder, "*unreadable*"));
        Assert.DoesNotContain(_game.Log.Warnings, line => line.Contains("could not be saved"));
    }

    [Fact]
    public void Records_are_saved_by_member_name_in_order_without_their_references()
    {
        // Members appear in declaration order with fields and properties mixed. The private field
        // is written under the name in its attribute, while Scratch, the computed IsSeen and the
        // asset reference Kind are left out.
        const string text = """{"Items":[{"GUID":"a","seen":"true"}],"Level":3,"Pos":{"x":1.5,"y":-2,"z":0}}""";
        var bag = new Bag { Items = [new Item("a", "true")], Level = 3, Pos = new Vector2(1.5f, -2), Scratch = 9 };

        Prefs.SetRecord("bag", bag);

        Assert.Equal(text, Prefs.GetString("bag"));
        Assert.Equal(text, Json.Write(Prefs.GetRecord<Bag>("bag")));
        // An unknown member is ignored, and the list that was not in the text comes back empty and
        // not null.
        Assert.Empty(Json.Read<Bag>("""{"Unknown":1}""").Items);
    }

    [Theory]
    [InlineData("{\"Level\":"), InlineData("null"), InlineData("""{"Level":"three"}"""), InlineData("""{"Items":[null]}""")]
    public void An_unreadable_record_is_backed_up_logged_once_and_read_as_new(string damaged)
    {
        Prefs.SetString("bag", damaged);

        Assert.False(Prefs.TryGetRecord<Bag>("bag", out _));
        // The record is read a second time and then overwritten. The damaged text must still be in
        // the backup key, and the log must still hold one warning.
        Prefs.SetRecord("bag", Prefs.GetRecord<Bag>("bag"));

        Assert.Equal(damaged, Prefs.GetString(Prefs.BackupKey("bag")));
        Assert.Single(_game.Log.Warnings);
    }

    /// <summary>
    /// Puts an obstacle at a path that must be free. Opening a pipe for reading blocks until
    /// someone writes to it, and the link to the zero device has no end, so a store that simply
    /// read them would hang. The folder has a child so that it is not empty, and the default case
    /// sets a length one byte over the limit without writing the contents.
    /// </summary>
    private static void Plant(string path, string obstacle)
    {
        switch (obstacle)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "pipe":
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(PreferenceStore.LargestFileBytes + 1L);
                break;
        }
    }

    private static void SaveMoney(int money)
    {
        Prefs.SetInt("money", money);
        Prefs.Flush();
    }

    private int OnDisk(string key)
    {
        using var store = new PreferenceStore(_game.ProfileFolder);
        return store.GetInt(key);
    }

    private string StringOnDisk(string key)
    {
        using var store = new PreferenceStore(_game.ProfileFolder);
        return store.GetString(key);
    }

    /// <summary>
    /// Takes both values from one read of the file, so they belong to the same save. They are
    /// turned into plain values before the document is disposed.
    /// </summary>
    private (int Frame, string? Record) FrameAndRecordOnDisk()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(MainFile));
        var root = file.RootElement;
        return (root.GetProperty("ints").GetProperty("frame").GetInt32(), root.GetProperty("strings").GetProperty("record").GetString());
    }

    private struct Bag
    {
        public List<Item> Items;

        public int Level { get; set; }

        public Vector2 Pos;

        [NotSaved] public int Scratch;
    }

    private sealed class Item(string guid, string seen)
    {
        public string GUID { get; } = guid;

        [Saved("seen")] private readonly string _seen = seen;

        public bool IsSeen => _seen == "true";

        public Asset? Kind { get; set; }
    }
}
