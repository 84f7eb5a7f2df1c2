/*
 * Checks how PreferenceStore keeps whole numbers and texts in memory and in one JSON file that
 * survives damage and refused writes. The disk tests work in a StoreFolder: they prepare files by
 * hand or through an earlier run, start a run that loads them, change values, and then read the
 * file directly or through a second run. A save goes through a temporary file, and the previous
 * main file becomes the .bak copy. Files that cannot be fully read are kept as
 * preferences.damaged-N.json. Where a second run loads the folder, the first is disposed
 * beforehand.
 */
using System.Text.Json;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Storage;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void Values_round_trip_through_one_flat_json_object_of_numbers_and_texts()
    {
        using var folder = new StoreFolder();
        using (var run = folder.Run())
        {
            var store = run.System<PreferenceStore>();
            store.SetInt("key_stage", 12);
            store.SetInt("key_language", -1);
            store.SetString("LoginDataPrefs", "{\"userName\":\"Nguyễn ประเทศไทย\"}");
            store.SetString("empty", "");
            store.SetInt("gone", 3);
            store.DeleteKey("gone");
            run.Step();
        }

        using var doc = JsonDocument.Parse(File.ReadAllText(folder.Main));
        // The keys come out in ordinal order, capitals first, and not in the order they were set.
        // Saving equal entries can only give equal bytes because of this.
        Assert.Equal(["LoginDataPrefs", "empty", "key_language", "key_stage"], doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("key_stage").ValueKind);

        using var again = folder.Run();
        var loaded = again.System<PreferenceStore>();
        Assert.Equal(12, loaded.GetInt("key_stage"));
        Assert.Equal(-1, loaded.GetInt("key_language", 5));
        Assert.Equal("{\"userName\":\"Nguyễn ประเทศไทย\"}", loaded.GetString("LoginDataPrefs"));
        Assert.True(loaded.HasKey("empty"));
        Assert.False(loaded.HasKey("gone"));
        Assert.Equal(7, loaded.GetInt("absent", 7));
        // Asking for the wrong kind gives the default instead of a conversion: a stored number
        // reads as an empty text and a stored text as 0.
        Assert.Equal("", loaded.GetString("key_stage"));
        Assert.Equal(0, loaded.GetInt("LoginDataPrefs"));
        Assert.Empty(again.Log.Errors);
    }

    [Fact]
    public void The_store_step_writes_only_after_a_change_and_saving_the_same_entries_gives_the_same_file()
    {
        using var folder = new StoreFolder();
        using var run = folder.Run();
        var store = run.System<PreferenceStore>();
        store.SetInt("a", 1);
        run.Step();
        var first = File.ReadAllBytes(folder.Main);

        // With the file gone, any write would show by bringing it back. Setting the value it
        // already has must not count as a change.
        File.Delete(folder.Main);
        store.SetInt("a", 1);
        run.Frames(3);
        Assert.False(File.Exists(folder.Main));

        // The value ends where it began, yet both calls were changes, so the file is written again
        // with the same bytes.
        store.SetInt("a", 2);
        store.SetInt("a", 1);
        run.Step();
        Assert.Equal(first, File.ReadAllBytes(folder.Main));
    }

    [Fact]
    public void Pausing_resuming_and_quitting_flush_at_once_without_waiting_for_a_frame()
    {
        using var folder = new StoreFolder();
        using var run = folder.Run();
        var store = run.System<PreferenceStore>();
        // Reads the file itself and not the store, so a value still waiting in memory cannot pass.
        // No step is run in this test.
        int Stored() => PreferenceFile.Parse(File.ReadAllBytes(folder.Main))!["n"].Number;

        store.SetInt("n", 1);
        run.SetPaused(true);
        Assert.Equal(1, Stored());
        store.SetInt("n", 2);
        run.SetPaused(false);
        Assert.Equal(2, Stored());
        store.SetInt("n", 3);
        run.Quit();
        Assert.Equal(3, Stored());
    }

    [Fact]
    public void A_write_cut_off_before_its_rename_leaves_the_last_saved_state()
    {
        using var folder = new StoreFolder();
        folder.Save(("coins", 10));
        folder.Save(("coins", 20));
        // The next save got as far as part of its temporary file when the power went.
        File.WriteAllText(folder.File("preferences.json.tmp"), "{\n  \"coins\": 3");

        using var run = folder.Run();
        // The backup holds 10 from the first save, so 20 shows that the main file was used and the
        // leftover was not taken as a reason to fall back.
        Assert.Equal(20, run.System<PreferenceStore>().GetInt("coins"));
        Assert.False(File.Exists(folder.File("preferences.json.tmp")));
        Assert.Empty(run.Log.Errors);
    }

    /// <summary>
    /// The cases cover text cut short, an empty file, a root that is not an object, content after
    /// the object, a missing comma and a broken literal. Any of them condemns the whole file, even
    /// where coins could still be read.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"coins\": 3")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 3} {}")]
    [InlineData("{\"coins\": 3 \"gems\": 1}")]
    [InlineData("{\"coins\": tru}")]
    [InlineData("\u0000\u0000\u0000\u0000")]
    public void A_damaged_file_is_set_aside_under_a_new_name_and_the_last_good_copy_is_used(string damage)
    {
        using var folder = new StoreFolder();
        folder.Save(("coins", 10));
        folder.Save(("coins", 20));
        File.WriteAllText(folder.Main, damage);
        // Number 1 is already taken, so the new casualty must become number 2 and leave the
        // earlier one untouched.
        File.WriteAllText(folder.File("preferences.damaged-1.json"), "an earlier casualty");

        using (var run = folder.Run())
        {
            var store = run.System<PreferenceStore>();
            // The two saves left 20 in the main file and 10 in the backup, so 10 can only have
            // come from the backup.
            Assert.Equal(10, store.GetInt("coins"));
            Assert.Single(run.Log.Errors, e => e.Contains("damaged", StringComparison.Ordinal));
            Assert.Equal("an earlier casualty", File.ReadAllText(folder.File("preferences.damaged-1.json")));
            Assert.Equal(damage, File.ReadAllText(folder.File("preferences.damaged-2.json")));
            store.SetInt("coins", 11);
            run.Step();
            run.Log.ClearErrors();
        }

        using var after = folder.Run();
        Assert.Equal(11, after.System<PreferenceStore>().GetInt("coins"));
        Assert.Empty(after.Log.Errors);
    }

    /// <summary>
    /// Numbers must fit a 32-bit int: 1.5 has a fraction, 99999999999 is too large and -2147483649
    /// is one below the minimum. The last case is valid JSON syntax, but half a surrogate pair is
    /// not a text.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("-2147483649")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"nested\": [1, {\"deeper\": 2}]}")]
    [InlineData("[3]")]
    [InlineData("\"\\ud800\"")]
    public void A_value_that_is_neither_a_whole_number_nor_a_text_is_set_aside_alone_and_the_rest_loads(string value)
    {
        using var folder = new StoreFolder();
        folder.Save(("coins", 10));
        folder.Save(("coins", 20));
        File.WriteAllText(folder.Main, $"{{\"coins\": {value}, \"gems\": 7, \"name\": \"Ana\"}}");

        var warnings = new Warnings();
        using (var run = folder.Run(warnings))
        {
            var store = run.System<PreferenceStore>();
            // The backup still has coins at 10, but it is not mixed in. The main file parsed as a
            // whole, so only the bad value is dropped, with a warning and no error.
            Assert.False(store.HasKey("coins"));
            Assert.Equal((7, "Ana"), (store.GetInt("gems"), store.GetString("name")));
            Assert.Empty(run.Log.Errors);
            Assert.Single(warnings.Lines, w => w.Contains("set aside", StringComparison.Ordinal));
            var aside = Assert.Single(folder.AsideFiles());
            using (var doc = JsonDocument.Parse(File.ReadAllBytes(aside)))
                Assert.Equal(value, doc.RootElement.GetProperty("coins").GetRawText());
            // The first store step writes the file again without the value; the file that lost it never became
            // the last good copy.
            run.Step();
            Assert.Empty(PreferenceFile.Read(File.ReadAllBytes(folder.Main))!.Damaged);
            Assert.Equal(10, PreferenceFile.Parse(File.ReadAllBytes(folder.File("preferences.json.bak")))!["coins"].Number);
            store.SetInt("gems", 8);
            run.Step();
            Assert.Empty(run.Log.Errors);
        }

        using var after = folder.Run();
        Assert.Equal(8, after.System<PreferenceStore>().GetInt("gems"));
        // The later runs and saves find nothing more to set aside, so the single copy made at the
        // first load remains the only one.
        Assert.Single(folder.AsideFiles());
    }

    [Theory]
    [InlineData("\uFEFF{\"coins\": 3, \"gems\": 4}")]
    [InlineData("// saved by hand\n{\n  \"coins\": 3, /* was 2 */\n  \"gems\": 4,\n}\n")]
    public void A_byte_order_mark_comments_and_a_trailing_comma_are_read_past(string text)
    {
        using var folder = new StoreFolder();
        // The encoder adds no byte order mark of its own, so the first case has exactly the one
        // written in its text.
        File.WriteAllText(folder.Main, text, new System.Text.UTF8Encoding(false));
        using var run = folder.Run();
        var store = run.System<PreferenceStore>();
        Assert.Equal((3, 4), (store.GetInt("coins"), store.GetInt("gems")));
        Assert.Empty(run.Log.Errors);
        Assert.Empty(folder.AsideFiles());
    }

    [Fact]
    public void With_both_copies_damaged_the_store_starts_empty_and_keeps_both_files()
    {
        using var folder = new StoreFolder();
        File.WriteAllText(folder.Main, "{");
        File.WriteAllText(folder.File("preferences.json.bak"), "}");

        using var run = folder.Run();
        Assert.False(run.System<PreferenceStore>().HasKey("coins"));
        // One error for each file. Sorted by name the main file's content comes first, so it was
        // set aside before the backup was tried.
        Assert.Equal(2, run.Log.Errors.Count);
        Assert.Equal(["{", "}"], Directory.GetFiles(folder.Path, "preferences.damaged-*.json").Order().Select(File.ReadAllText));
    }

    public static TheoryData<string> Refusals => ["disk full", "folder in the way"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_write_keeps_the_old_file_whole_logs_one_error_and_retries_on_the_next_change(string refusal)
    {
        using var folder = new StoreFolder();
        folder.Save(("coins", 10));
        var before = File.ReadAllBytes(folder.Main);

        using var run = folder.Run();
        var store = run.System<PreferenceStore>();
        var tempPath = store.Disk!.TempPath;
        // Both refusals strike the temporary file: one breaks off after five bytes, the other
        // cannot open the path because a folder has its name. The main file is not touched in
        // either case.
        if (refusal == "disk full") store.Disk.OpenForWrite = path => new FullDisk(path, roomLeft: 5);
        else Directory.CreateDirectory(tempPath);

        store.SetInt("coins", 99);
        run.Frames(5);
        store.Save();
        Assert.Equal(before, File.ReadAllBytes(folder.Main));
        // Five frames make one failed attempt, not five, and the explicit Save makes the second. A
        // failed change is not retried until something changes again or a save is asked for.
        Assert.Equal(2, run.Log.Errors.Count);
        Assert.All(run.Log.Errors, e => Assert.Contains("could not be saved", e, StringComparison.Ordinal));
        if (refusal == "disk full") Assert.False(File.Exists(tempPath));

        run.Log.ClearErrors();
        store.Disk.OpenForWrite = path => new FileStream(path, FileMode.Create);
        if (Directory.Exists(tempPath)) Directory.Delete(tempPath);
        // Only gems is set here, but the whole set of entries is written, so the 99 refused
        // earlier reaches the disk too.
        store.SetInt("gems", 1);
        run.Step();
        Assert.Empty(run.Log.Errors);
        Assert.Equal(99, PreferenceFile.Parse(File.ReadAllBytes(folder.Main))!["coins"].Number);
    }

    [Fact]
    public void Without_a_data_folder_the_store_lives_in_memory()
    {
        // This run is given no data directory, so FilePath is null and saving has nothing to
        // write. The static Preferences calls reach the store of the run just started.
        using var run = TestRun.Start();
        Preferences.SetInt("a", 4);
        run.Step();
        Preferences.Save();
        Assert.Equal(4, Preferences.GetInt("a"));
        Assert.Null(Preferences.Store.FilePath);
    }

    /// <summary>A file on a disk with only a few bytes of room left.</summary>
    private sealed class FullDisk(string path, int roomLeft) : FileStream(path, FileMode.Create)
    {
        private int room = roomLeft;

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // A write too big for the room left puts down what fits and then fails, leaving a
            // truncated file. With 5 bytes left, a 20-byte write stores 5 and throws, and any
            // later write that is not empty throws as well.
            if (buffer.Length > room)
            {
                base.Write(buffer[..room]);
                room = 0;
                throw new IOException("No space left on device");
            }
            room -= buffer.Length;
            base.Write(buffer);
        }
    }
}
