/*
 * Exercises SettingsFile and SettingsStore on real files: round trips, replacing on save, corrupt
 * input and two copies open at once. xUnit builds a new instance of the class for each test case,
 * so each case starts with its own empty folder and empty log, and Dispose deletes the folder.
 * Open puts a SettingsFile on the one shared path and sends its log lines to the list, so calling
 * it twice in a test imitates two running copies. Each opened file is disposed inside its test,
 * before the folder is deleted.
 */
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Storage;

namespace Chairside.Platform.Tests.Storage;

public class SettingsFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly List<string> log = [];

    string SettingsPath => folder.File("settings.json");

    /// <summary>
    /// The "level: text" form matters, because several tests look for the prefix "Error:
    /// settings.json:".
    /// </summary>
    SettingsFile Open() => new(SettingsPath, (level, text) => log.Add($"{level}: {text}"));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_kinds_after_a_save()
    {
        // The block disposes the first file before the second is opened. If both were open, the
        // second would be a read-only copy and its warning would break the check for an empty log.
        using (var file = Open())
        {
            var store = new SettingsStore(file);
            store.SetInt("Cash", -2_000_000_000);
            store.SetFloat("MainAudio", 0.1f);
            // JSON has no number literal for NaN or infinity, so these two values show that the
            // format carries them some other way.
            store.SetFloat("Odd", float.NaN);
            store.SetFloat("Far", float.NegativeInfinity);
            store.SetString("Name", "Zoë \"the\" barber\n");
            store.SetString("Empty", "");
            store.SetInt("Item 3/é", 7);
            store.Save();
        }

        using var reopened = Open();
        var again = new SettingsStore(reopened);
        Assert.Equal(-2_000_000_000, again.GetInt("Cash"));
        Assert.Equal(0.1f, again.GetFloat("MainAudio"));
        Assert.True(float.IsNaN(again.GetFloat("Odd")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("Far"));
        Assert.Equal("Zoë \"the\" barber\n", again.GetString("Name"));
        // HasKey tells a stored empty string from a key that was not saved.
        Assert.True(again.HasKey("Empty"));
        Assert.Equal(7, again.GetInt("Item 3/é"));
        Assert.Equal(0, again.GetInt("MainAudio")); // a float stays a float
        Assert.Empty(log);
    }

    [Fact]
    public void A_save_replaces_the_file_and_leaves_no_temporary_file()
    {
        using var file = Open();
        file.Save(new Dictionary<string, SettingValue> { ["Level"] = SettingValue.Of(1), ["Old"] = SettingValue.Of(2) });
        file.Save(new Dictionary<string, SettingValue> { ["Level"] = SettingValue.Of(3) });

        // The comparison covers the whole dictionary, so "Old" must be gone: a save replaces the
        // earlier content and does not merge with it.
        Assert.Equal(new Dictionary<string, SettingValue> { ["Level"] = SettingValue.Of(3) }, file.Load());
        Assert.DoesNotContain("settings.json.tmp", folder.FileNames());
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_removed_and_never_read()
    {
        File.WriteAllText(SettingsPath, """{ "Level": { "int": 4 } }""");
        // The leftover is cut off in mid-object and holds 5 where the real file holds 4, so
        // reading it would show up either as a wrong value or as a parse failure.
        File.WriteAllText(SettingsPath + ".tmp", """{ "Level": { "int": 5 """);

        using var file = Open();
        Assert.Equal(4, file.Load()["Level"].Int);
        Assert.False(File.Exists(SettingsPath + ".tmp"));
    }

    [Fact]
    public void A_missing_file_reads_as_no_values_without_a_log_line()
    {
        using var file = Open();
        Assert.Empty(file.Load());
        Assert.Empty(log);
    }

    /// <summary>
    /// Each row pairs file content with a fragment that the log line must contain. 3000000000 is a
    /// whole number but lies above the int maximum of 2147483647, so it is refused just as 1.5 is.
    /// </summary>
    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{ \"Level\": { \"int\": 4 ", "not valid JSON")]
    [InlineData("[1, 2]", "top level is an array")]
    [InlineData("{ \"Level\": 4 }", "key 'Level' holds a number")]
    [InlineData("{ \"Level\": { } }", "key 'Level' holds no value")]
    [InlineData("{ \"Level\": { \"int\": 1.5 } }", "field 'Level.int' holds 1.5")]
    [InlineData("{ \"Level\": { \"int\": 3000000000 } }", "field 'Level.int' holds 3000000000")]
    [InlineData("{ \"Volume\": { \"float\": \"loud\" } }", "field 'Volume.float'")]
    [InlineData("{ \"Name\": { \"string\": 12 } }", "field 'Name.string'")]
    [InlineData("{ \"On\": { \"bool\": true } }", "field 'On.bool' is not one of")]
    [InlineData("{ \"Level\": { \"int\": 1, \"float\": 2 } }", "key 'Level' holds more than one value")]
    public void A_corrupt_file_is_moved_aside_with_a_log_line_naming_the_fault_and_loading_starts_from_defaults(string content, string fault)
    {
        File.WriteAllText(SettingsPath, content);

        using var file = Open();
        Assert.Empty(file.Load());

        // The suffix after the prefix is not fixed, so the name is found by search. It is then
        // used to check that the content survived the move and that the log line tells the player
        // where it went.
        var aside = Assert.Single(folder.FileNames(), n => n.StartsWith("settings.json.corrupt-", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllText(folder.File(aside)));
        Assert.False(File.Exists(SettingsPath));
        var line = Assert.Single(log);
        Assert.StartsWith("Error: settings.json:", line);
        Assert.Contains(fault, line);
        Assert.Contains(aside, line);
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_gets_its_own_aside_name()
    {
        // The rounds run back to back, so a name built from the time alone could repeat. Each
        // round disposes its file before the next one opens, which matters because a read-only
        // copy leaves a corrupt file in place.
        for (var i = 0; i < 2; i++)
        {
            File.WriteAllText(SettingsPath, $"broken {i}");
            using var file = Open();
            file.Load();
        }
        var asides = folder.FileNames().Where(n => n.Contains(".corrupt-", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, asides.Length);
        // Sorting by content makes the check independent of how the two aside names sort.
        Assert.Equal(["broken 0", "broken 1"], asides.Select(a => File.ReadAllText(folder.File(a))).Order());
    }

    [Fact]
    public void A_second_copy_reads_the_settings_but_never_writes_them()
    {
        // The first copy stays open for the whole test, which is what makes the second one
        // read-only.
        using var first = Open();
        first.Save(new Dictionary<string, SettingValue> { ["Cash"] = SettingValue.Of(100) });

        using (var second = Open())
        {
            Assert.True(second.IsReadOnly);
            Assert.False(first.IsReadOnly);
            var store = new SettingsStore(second);
            Assert.Equal(100, store.GetInt("Cash"));
            store.SetInt("Cash", 5);
            // Saving through a read-only copy does not throw; the 5 is dropped and the file keeps
            // 100.
            store.Save();
        }

        Assert.Equal(100, first.Load()["Cash"].Int);
        // Opening the second copy and its refused save together produce one line, not one each.
        var line = Assert.Single(log);
        Assert.Contains("Another running copy", line);
        Assert.Contains("will not write", line);
    }

    [Fact]
    public void A_second_copy_leaves_a_corrupt_file_where_it_is()
    {
        // The first copy holds the lock but does not load, so the second copy is the one that
        // meets the broken content.
        using var first = Open();
        File.WriteAllText(SettingsPath, "broken");

        using var second = Open();
        Assert.Empty(second.Load());
        Assert.Equal("broken", File.ReadAllText(SettingsPath));
        // Contains is used because the log also holds the line about another running copy.
        Assert.Contains(log, l => l.StartsWith("Error: settings.json:", StringComparison.Ordinal) && l.Contains("Starting from defaults"));
    }

    [Fact]
    public void The_lock_is_free_again_once_the_first_copy_is_disposed()
    {
        Open().Dispose();
        using var next = Open();
        Assert.False(next.IsReadOnly);
    }

    [Fact]
    public void A_file_that_begins_with_a_utf8_byte_order_mark_is_read_as_it_stands()
    {
        // EF BB BF is the UTF-8 byte order mark, written as raw bytes in front of otherwise valid
        // JSON.
        File.WriteAllBytes(SettingsPath, [0xEF, 0xBB, 0xBF, .. "{ \"Level\": { \"int\": 6 } }"u8]);

        using var file = Open();

        Assert.Equal(6, file.Load()["Level"].Int);
        Assert.Empty(log);
    }

    [Fact]
    public void A_file_past_the_size_cap_is_set_aside_unread()
    {
        // SetLength makes the file one byte longer than the cap without writing content, and the
        // stream is closed before the file is opened for loading.
        using (var stream = File.Create(SettingsPath)) stream.SetLength(SettingsFile.MaximumBytes + 1);

        using var file = Open();

        Assert.Empty(file.Load());
        Assert.Contains(folder.FileNames(), n => n.StartsWith("settings.json.corrupt-", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("more than the", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_second_copy_reading_while_the_first_saves_always_finds_a_whole_file()
    {
        using var first = Open();
        var values = Enumerable.Range(0, 30).ToDictionary(i => $"Key{i}", i => SettingValue.Of(i));
        first.Save(values);
        using var second = Open();
        // Drops the line logged for opening a second copy, so that the final check sees only what
        // reading caused.
        log.Clear();

        var partial = new List<int>();
        using var saving = new CancellationTokenSource();
        // The saves overwrite existing keys only, so the count stays 30 and any other count means
        // that the reader saw an incomplete or missing file.
        var reader = Task.Run(() =>
        {
            while (!saving.IsCancellationRequested)
            {
                var count = second.Load().Count;
                if (count != values.Count) lock (partial) partial.Add(count);
            }
        });
        // The reader can finish before cancellation only by throwing. The loop then stops early,
        // and awaiting the reader rethrows the exception.
        for (var save = 0; save < 300 && !reader.IsCompleted; save++)
        {
            values[$"Key{save % 30}"] = SettingValue.Of(save);
            first.Save(values);
        }
        await saving.CancelAsync();
        await reader;

        Assert.Empty(log);
        Assert.Empty(partial);
    }
}
