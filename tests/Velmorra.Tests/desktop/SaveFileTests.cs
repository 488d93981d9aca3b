/*
 * Tests how progress is saved and loaded, above all when files are damaged, writes fail or the
 * game is killed. The current save is save.json, the copy before it is save.previous.json, and new
 * content goes through save.tmp. Most tests lay out files in a scratch folder, open a save, change
 * values and then look at the folder. Closing a save writes what was set, so many tests never call
 * Commit. FaultyDisk fails the operations a test picks by name, and QueuedLog lets a test wait for
 * the thread that writes.
 */
using Velmorra.Desktop;

namespace Velmorra.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The two contents differ only in their coins, so SavedCoins tells which copy was loaded: 1
    /// for the older, 2 for the newer.
    /// </summary>
    private const string Older = """{"coins":1}""";
    private const string Newer = """{"coins":2}""";

    private readonly ScratchFolder folder = new();
    private readonly QueuedLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_after_a_restart_each_as_its_own_kind()
    {
        using (var first = Open())
        {
            first.SetInt("coins", int.MinValue);
            first.SetString("spinWheelTimeInMiliSecondsToStore", "12");
            first.SetInt("näme \"", 7);
            first.SetString("user_messages_1", "Zoë 🍣\n\\");
            // The text ends in half of a surrogate pair, which UTF-8 cannot hold, so only the "a"
            // before it is checked later.
            first.SetString("user_messages_2", "a\ud83c");
            first.SetInt("current_Scene_name_prefs", 0);
            // The same key held a number a line earlier. The last value set decides the kind, and
            // an empty text still counts as a value.
            first.SetString("current_Scene_name_prefs", "");
        }

        using var save = Open();
        // Asking for the other kind gives the default and converts nothing: the number in coins is
        // no text, and the text "12" is no number.
        Assert.Equal((int.MinValue, "none"), (save.GetInt("coins"), save.GetString("coins", "none")));
        Assert.Equal(
            (-1, "12"), (save.GetInt("spinWheelTimeInMiliSecondsToStore", -1), save.GetString("spinWheelTimeInMiliSecondsToStore")));
        Assert.Equal(7, save.GetInt("näme \""));
        Assert.Equal("Zoë 🍣\n\\", save.GetString("user_messages_1"));
        Assert.StartsWith("a", save.GetString("user_messages_2"));
        Assert.Equal("", save.GetString("current_Scene_name_prefs", "none"));
        Assert.False(save.HasKey("other"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_frame_that_changes_nothing_costs_nothing()
    {
        folder["save.json"] = Newer;
        using (var save = Open())
        {
            // This call warms the code up before the measurement. It sets the value the file
            // already holds, so it changes nothing either.
            save.SetInt("coins", 2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            save.SetInt("coins", 2);
            save.Commit();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }

        // Closing wrote nothing: a write would have left a previous copy beside the save.
        Assert.Equal([Newer], folder.Contents("*.json"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (Open())
        {
            Assert.Throws<AlreadyRunningException>(Open);
        }

        Open().Dispose();
    }

    [Fact]
    public void A_failed_write_is_reported_and_retried_without_the_unfinished_frame()
    {
        using var hasRoom = new ManualResetEventSlim();
        // The writing thread asks this on each try, so the disk stays full until the test sets the
        // event.
        using var save = Open(operation => operation == "write save.tmp" && !hasRoom.IsSet);
        save.SetInt("coins", 5);
        save.Commit();
        // Set after Commit, so it belongs to a frame that is not finished, and the retry must
        // leave it out.
        save.SetInt("gems", 7);
        Assert.Contains("cannot be saved", log.Next());
        // IsFailing is read straight after the log line arrives, so it has to be set before the
        // line is logged.
        Assert.True(save.IsFailing);

        hasRoom.Set();
        // Next returns the lines in order, so a second report of the same failure would be caught
        // here. However many tries fail, only the first may log.
        Assert.Contains("saved again", log.Next());
        Assert.False(save.IsFailing);
        Assert.Equal(["coins"], SaveFormat.Read(new Disk(folder.Root).Read("save.json"))!.Keys);
    }

    [Theory]
    [InlineData("denied", "The data folder cannot be written to. The game will keep trying.")]
    [InlineData("read-only", "The data folder cannot be written to. The game will keep trying.")]
    [InlineData("full", "The disk is full. The game will keep trying.")]
    [InlineData("quota", "The disk is full. The game will keep trying.")]
    [InlineData("other", "Saving failed, and debug.log says why. The game will keep trying.")]
    public void A_failing_save_warns_with_what_the_disk_said(string refusal, string words)
    {
        // The numbers are the Linux error codes that belong to the messages, passed as the
        // exception's HResult. Each refusal is a factory, so that every failed try throws a fresh
        // exception.
        Func<Exception> refuse = refusal switch
        {
            "denied" => () => new UnauthorizedAccessException("Access to the path is denied."),
            "read-only" => () => new IOException("Read-only file system", 30),
            "full" => () => new IOException("No space left on device", 28),
            "quota" => () => new IOException("Disk quota exceeded", 122),
            _ => () => new IOException("Input/output error", 5),
        };
        using var hasRoom = new ManualResetEventSlim();
        using var save = new SaveFile(
            new FaultyDisk(folder.Root, operation => operation == "write save.tmp" && !hasRoom.IsSet, refuse),
            log,
            TimeSpan.Zero);
        Assert.Null(save.Warning);

        save.SetInt("coins", 5);
        save.Commit();
        log.Next();
        Assert.Equal(("Your progress is not being saved", words), save.Warning);

        hasRoom.Set();
        log.Next();
        Assert.Null(save.Warning);
    }

    /// <summary>
    /// Damage anywhere spoils the whole file, even where coins could still be read. Among the cases
    /// are files cut short, text after the closing brace, 2147483648, which is one more than an int
    /// holds, half a surrogate pair, and a lone FF byte, which is not valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"coins":2""")]
    [InlineData("""{"coins":2,"gems":3 """)]
    [InlineData("""{"coins":2}{""")]
    [InlineData("""{"coins":2.5}""")]
    [InlineData("""{"coins":2147483648}""")]
    [InlineData("""{"coins":null}""")]
    [InlineData("""{"coins":{"coins":2}}""")]
    [InlineData("""{"name":"\ud83c"}""")]
    [InlineData("{\"name\":\"\u00ff\"}")]
    public void A_damaged_save_is_set_aside_and_the_previous_copy_takes_its_place(string damaged)
    {
        folder["save.json"] = damaged;
        folder["save.previous.json"] = Older;
        // The first number is taken, so the new damaged file must get another and leave this one
        // as it is.
        folder["save.damaged-1.json"] = "from an earlier day";

        Assert.Equal(1, SavedCoins());
        Assert.Equal(["from an earlier day", damaged], folder.Contents("save.damaged-*"));
        // Opening and closing the save in SavedCoins has also put a sound save.json back.
        Assert.NotNull(SaveFormat.Read(new Disk(folder.Root).Read("save.json")));
    }

    /// <summary>
    /// A text of digits is damage too. The last key begins like energyTimeInMiliSecondsToStore,
    /// which does hold a text, so the start of a key does not settle its kind.
    /// </summary>
    [Theory]
    [InlineData("TotalCoins", "\"abc\"")]
    [InlineData("TotalCoins", "\"1097\"")]
    [InlineData("GotKeyOfLevel12", "\"\"")]
    [InlineData("energyTimeInMiliSecondsToStoreUtcOffsetMinutes", "\"60\"")]
    public void A_text_where_the_game_keeps_a_number_is_damage(string key, string text)
    {
        var damaged = $$"""{"coins":2,"current_Scene_name_prefs":"Table 1","{{key}}":{{text}}}""";
        folder["save.json"] = damaged;
        folder["save.previous.json"] = Older;

        Assert.Equal(1, SavedCoins());
        Assert.Equal([damaged], folder.Contents("save.damaged-*"));
        Assert.Contains($"save.json is damaged: \"{key}\" holds a text, where the game keeps a number.", log.Lines);
    }

    [Fact]
    public void Texts_where_the_game_keeps_texts_are_no_damage()
    {
        const string Texts = """
            {"coins":2,"current_Scene_name_prefs":"Table 3","energyTimeInMiliSecondsToStore":"63934507738774",
            "energyTimeInMiliSecondsToStoreUtcOffsetMinutes":60,"energyTimeInMiliSecondsDorDifference":"120",
            "spinWheelTimeInMiliSecondsToStore":"","cupCakeMakerTimeInMiliSecondsToStore":"noon",
            "lessonDishesUnderWay3":"T1_A1 T1_A2","HashCodetable3":"0f1e","Claimed_Good Day":"True",
            "user_email_id":"cook@example.com","user_messages_1":"Hello","company_messages_1":"Thank you"}
            """;
        folder["save.json"] = Texts;

        Assert.Equal(2, SavedCoins());
        Assert.Empty(folder.Contents("save.damaged-*"));
        // The file still has its line breaks, so loading and closing did not rewrite it.
        Assert.Equal([Texts], folder.Contents("save.json"));
    }

    [Fact]
    public void With_both_copies_damaged_a_new_game_starts_and_both_are_kept()
    {
        folder["save.json"] = "one";
        folder["save.previous.json"] = "two";

        Assert.Equal(0, SavedCoins());
        // Contents sorts by file name, so this also checks that save.json is set aside before the
        // previous copy.
        Assert.Equal(["one", "two"], folder.Contents("save.damaged-*"));
    }

    [Fact]
    public void An_unreadable_save_is_never_lost()
    {
        folder["save.json"] = Newer;
        // With no previous copy to fall back on, nothing may be written over the unreadable save:
        // the ten coins are dropped and the file still says 2.
        Assert.True(PlayWithoutReadingTheSave().IsFailing);
        Assert.Equal(2, SavedCoins());

        folder["save.previous.json"] = Older;
        // Now the previous copy gives 1 coin, 10 are added, and 11 are saved after the unreadable
        // file has been moved aside.
        Assert.False(PlayWithoutReadingTheSave().IsFailing);
        Assert.Equal(11, SavedCoins());
        Assert.Equal([Newer], folder.Contents("save.unreadable-*"));

        SaveFile PlayWithoutReadingTheSave()
        {
            using var save = Open(operation => operation == "read save.json");
            save.SetInt("coins", save.GetInt("coins") + 10);
            // The save is closed on return, so the caller reads IsFailing after the last attempt
            // to write.
            return save;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_that_has_the_temporary_name_is_replaced_and_never_written_through(bool leadsToAFile)
    {
        using var elsewhere = new ScratchFolder();
        var theirs = Path.Combine(elsewhere.Root, "theirs.txt");
        if (leadsToAFile)
        {
            elsewhere["theirs.txt"] = "not the game's";
        }

        folder["save.json"] = Newer;
        File.CreateSymbolicLink(Path.Combine(folder.Root, "save.tmp"), theirs);
        using (var save = Open())
        {
            save.SetInt("coins", 3);
        }

        // Writing through a link that leads nowhere would create theirs.txt, so in that case the
        // other folder must stay empty.
        Assert.Equal(leadsToAFile ? ["not the game's"] : [], elsewhere.Contents("*"));
        Assert.All(Directory.GetFiles(folder.Root), path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Equal(3, SavedCoins());
        Assert.Equal([Newer], folder.Contents("save.previous.json"));
    }

    /// <summary>
    /// The values are save.json, save.previous.json and the coins that must be found after a kill.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(Newer, null, 2)]
    [InlineData(Newer, Older, 2)]
    [InlineData(null, Older, 1)]
    [InlineData("damaged", Older, 1)]
    [InlineData(Newer, "damaged", 2)]
    public void Whichever_operation_fails_a_kill_keeps_the_old_save_and_a_retry_makes_the_new(
        string? current, string? previous, int coins)
    {
        var tried = 0;
        // Fails the first writing operation, then the second, and so on, each once as a kill and
        // once as a passing fault, until a run ends before its turn comes.
        while (FailOperation(tried, killed: true) && FailOperation(tried, killed: false))
        {
            tried++;
        }

        // Guards against a loop that ends early and proves nothing.
        Assert.True(tried >= 3);

        // False once there are no more operations to fail.
        bool FailOperation(int failing, bool killed)
        {
            Array.ForEach(Directory.GetFiles(folder.Root), File.Delete);
            foreach (var (name, content) in new[] { ("save.json", current), ("save.previous.json", previous) })
            {
                if (content is not null)
                {
                    folder[name] = content;
                }
            }

            var count = 0;
            // Reads are neither counted nor failed. With failing at 1, operation 0 works and
            // operation 1 fails; after a kill all later ones fail too, as if the process had ended
            // there.
            var disk = new FaultyDisk(
                folder.Root, operation => !operation.StartsWith("read") && (killed ? count++ >= failing : count++ == failing));
            using (var files = new SaveFolder(disk, log))
            {
                // Load is not guarded by Record.Exception, so it must not throw when an operation
                // of its own is the one that fails.
                var entries = files.Load();
                entries["coins"] = new StoredValue(9);
                if (Record.Exception(() => files.Write(entries)) is not null && !killed)
                {
                    // The retry uses the same SaveFolder, so a failed write must leave it fit to
                    // write again.
                    files.Write(entries);
                }
            }

            // With failing at 3 and only three operations made, count is 3 and nothing failed.
            var didFail = count > failing;
            Assert.Equal(killed && didFail ? coins : 9, SavedCoins());
            // Damaged content must survive under some name, whatever failed.
            Assert.Equal(current == "damaged" || previous == "damaged", folder.Contents("*").Contains("damaged"));
            return didFail;
        }
    }

    private SaveFile Open() => SaveFile.Open(folder.Root, log);

    private SaveFile Open(Func<string, bool> fails) => new(new FaultyDisk(folder.Root, fails), log, TimeSpan.Zero);

    /// <summary>
    /// Opens the folder as the next run would, on a disk that works. This can set files aside and
    /// write a new save, so a test must check the untouched folder before calling it.
    /// </summary>
    private int SavedCoins()
    {
        using var save = Open();
        return save.GetInt("coins");
    }
}
