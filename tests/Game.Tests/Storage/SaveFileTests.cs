/*
 * Damages the save, its copy or the files around them, opens a SaveFile again and checks three
 * things: the values loaded, the troubles told and what was set aside under a .damaged number.
 * Most tests seed the folder with Play, which opens, writes and closes one session. Opening a
 * sound save also renews the copy of the last good start, so that copy holds the values a session
 * began with, not those it wrote. Saves have to be closed before a test touches the bytes, and the
 * DataFolder is shared by the sessions of one test.
 */
using Microsoft.Data.Sqlite;
using Quorvale.Desktop;

namespace Quorvale.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Positions of single bytes in the head of the SQLite file, counted from zero.
    /// </summary>
    private const int FormatNumberOffset = 47;
    private const int WriteVersionOffset = 18;

    /// <summary>
    /// One value of each kind: int, float and text. The text has leading zeros, which would be lost
    /// if it were ever read as a number.
    /// </summary>
    private static readonly Dictionary<string, object> Town = new() { ["level"] = 3, ["ratio"] = 2f, ["stamp"] = "0017" };

    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("quorvale").FullName);

    private string SavePath => folder.FileNamed(SaveFile.FileName);

    public void Dispose()
    {
        // The folder goes first, since it holds the lock file inside the directory to be deleted.
        // One test has already disposed it by then, so a second call must be harmless.
        folder.Dispose();
        Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void Values_keep_their_kind_across_a_restart()
    {
        Play(new(Town!) { ["gone"] = 1 });
        // A null removes the key, which is why the loaded values equal Town without it.
        Play(new() { ["gone"] = null });

        using var save = new SaveFile(folder);

        Assert.Equal(Town, save.Load());
        Assert.Empty(save.Troubles);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut off")]
    [InlineData("garbled head")]
    [InlineData("unknown format")]
    [InlineData("garbled rows")]
    public void A_damaged_save_is_set_aside_and_the_last_good_start_goes_on(string damage)
    {
        Play(new(Town!));
        // This second session is needed for the copy: its opening stores Town with level 3, and
        // level 4 is written afterwards. Loading level 3 later shows that the copy was used.
        Play(new() { ["level"] = 4 });
        byte[] whole = File.ReadAllBytes(SavePath);
        // The cases leave nothing, cut the file nine bytes past its half and so off a page
        // boundary, turn every bit, change just the format byte, or overwrite the second half.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut off" => whole[..(whole.Length / 2 + 9)],
            "garbled head" => [.. whole.Select(value => (byte)~value)],
            "unknown format" => [.. whole.Select((value, at) => at == FormatNumberOffset ? (byte)0xAB : value)],
            _ => [.. whole.Select((value, at) => at < whole.Length / 2 ? value : (byte)0xAB)],
        };
        File.WriteAllBytes(SavePath, damaged);

        using var save = new SaveFile(folder);

        Assert.Equal(Town, save.Load());
        Assert.Equal([SaveTrouble.RestoredFromCopy], save.Troubles);
        // What is set aside must be the damaged file byte for byte, so that nothing is lost by
        // restoring.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_of_the_last_good_start_that_does_not_read_is_kept_beside_it(bool isSaveDamagedToo)
    {
        Play(new(Town!));
        string copy = folder.FileNamed("save.last-good.db");
        File.Delete(copy);
        // A folder with a file in it stands where the copy belongs, so it can be neither read as a
        // database nor simply overwritten.
        Directory.CreateDirectory(copy);
        File.WriteAllText(Path.Combine(copy, "notes"), "kept");
        if (isSaveDamagedToo) File.WriteAllText(SavePath, "no database at all");

        using (var save = new SaveFile(folder))
        {
            // A bad copy alone costs nothing and is not told. If the save is damaged too, there is
            // nothing to restore from and the game starts empty.
            Assert.Equal(isSaveDamagedToo ? [] : Town, save.Load());
            Assert.Equal(isSaveDamagedToo ? [SaveTrouble.StartedAnew] : [], save.Troubles);
        }
        // The opening above has put a new copy in place, which is now spoiled as well. Number 1 is
        // taken, so this one must go to number 2 and leave the first untouched.
        File.WriteAllText(copy, "no database either");
        using var again = new SaveFile(folder);

        Assert.Equal("kept", File.ReadAllText(Path.Combine(copy + ".damaged-1", "notes")));
        Assert.Equal("no database either", File.ReadAllText(copy + ".damaged-2"));
        Assert.Empty(again.Troubles);
    }

    [Theory]
    [InlineData("no database")]
    [InlineData("a folder")]
    public void A_restoring_that_breaks_off_is_done_at_the_next_start_and_sets_the_damage_aside_once(string damage)
    {
        Play(new(Town!));
        // A session without changes, run so that its opening copies Town as the last good start.
        Play([]);
        PutInPlaceOfTheSave(damage);
        // A folder under the name of the draft makes the restoring fail halfway. Deleting it
        // afterwards works just while it is empty, so nothing may have been put into it.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Assert.Throws<CannotStartException>(() => new SaveFile(folder));
        obstacle.Delete();

        using var save = new SaveFile(folder);

        Assert.Equal(Town, save.Load());
        Assert.Equal([SaveTrouble.RestoredFromCopy], save.Troubles);
        Assert.True(Path.Exists(SavePath + ".damaged-1"));
        // Two starts met the same damage, but it may be set aside once; a second number would mean
        // that the retry began from scratch.
        Assert.False(Path.Exists(SavePath + ".damaged-2"));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to itself")]
    [InlineData("a link to a folder")]
    public void Something_in_place_of_the_save_that_is_no_file_is_set_aside_and_the_last_good_start_goes_on(string damage)
    {
        Play(new(Town!));
        Play(new() { ["level"] = 4 });
        // A log beside the save belongs to the database that was there. It must move away under
        // the same number and not stay next to the restored save.
        File.WriteAllText(SavePath + "-wal", "left by the save that was");
        PutInPlaceOfTheSave(damage);

        using (var save = new SaveFile(folder))
        {
            Assert.Equal(Town, save.Load());
            Assert.Equal([SaveTrouble.RestoredFromCopy], save.Troubles);
        }

        var aside = new FileInfo(SavePath + ".damaged-1");
        // Directory.Exists follows links, so a link to a folder would pass as a folder; the
        // missing link target tells the real one apart.
        Assert.Equal(damage == "a folder", Directory.Exists(aside.FullName) && aside.LinkTarget is null);
        Assert.Equal(damage != "a folder", aside.LinkTarget is not null);
        Assert.Equal("left by the save that was", File.ReadAllText(aside.FullName + "-wal"));
        // The restored save must be sound by itself, so the next start finds nothing to tell.
        using var again = new SaveFile(folder);
        Assert.Equal(Town, again.Load());
        Assert.Empty(again.Troubles);
    }

    [Fact]
    public void A_copy_of_the_last_good_start_that_is_a_link_to_nothing_is_kept_beside_it()
    {
        Play(new(Town!));
        string copy = folder.FileNamed("save.last-good.db");
        File.Delete(copy);
        File.CreateSymbolicLink(copy, folder.FileNamed("gone.db"));

        using var save = new SaveFile(folder);

        Assert.Equal(Town, save.Load());
        Assert.Empty(save.Troubles);
        // The link itself is moved and not followed: it still names the same missing target.
        Assert.Equal(folder.FileNamed("gone.db"), new FileInfo(copy + ".damaged-1").LinkTarget);
    }

    [Fact]
    public void A_restoring_cut_short_once_the_damage_was_moved_aside_is_finished_at_the_next_start()
    {
        Play(new(Town!));
        using (var save = new SaveFile(folder)) Assert.True(save.TryWrite(new Dictionary<string, object?> { ["level"] = 4 }));
        // This is the state after the damage was moved away and before the finished draft took its
        // place: no save, a draft under .new and something under .damaged-1.
        File.Move(SavePath, SavePath + ".new");
        Directory.CreateDirectory(SavePath + ".damaged-1");

        using (var save = new SaveFile(folder))
        {
            // Level 4 can come from the draft alone, as the copy was made when that session opened
            // and holds level 3.
            Assert.Equal(new(Town) { ["level"] = 4 }, save.Load());
            Assert.Equal([SaveTrouble.RestoredFromCopy], save.Troubles);
        }
        using var again = new SaveFile(folder);
        Assert.Equal(new(Town) { ["level"] = 4 }, again.Load());
        Assert.Empty(again.Troubles);
    }

    [Fact]
    public void Drafts_that_a_kill_or_a_full_disk_left_are_cleared_once_the_save_is_sound()
    {
        Play(new(Town!));
        string[] drafts =
        [
            "save.db.new", "save.db.new-journal", "save.db.new-wal", "save.db.new-shm", "save.db.damaged-1.new",
            "save.db.damaged-1-wal.new", "save.last-good.db.new", "save.last-good.db.new-journal",
        ];
        foreach (string draft in drafts) File.WriteAllText(folder.FileNamed(draft), "half written");
        // The name begins like a draft but is none, so the clearing has to compare whole names and
        // not beginnings.
        File.WriteAllText(folder.FileNamed("save.db.newer notes"), "the player's");

        using var save = new SaveFile(folder);

        Assert.Equal(Town, save.Load());
        Assert.Empty(save.Troubles);
        Assert.Equal([], drafts.Where(draft => File.Exists(folder.FileNamed(draft))).ToArray());
        Assert.True(File.Exists(folder.FileNamed("save.db.newer notes")));
    }

    [Fact]
    public void A_failing_write_is_told_once_and_works_when_tried_again()
    {
        using var save = new SaveFile(folder);
        using (var intruder = new SqliteConnection($"Data Source={SavePath};Pooling=false"))
        {
            intruder.Open();
            // This transaction takes the write lock at once and holds it until the block ends, so
            // both attempts in between fail.
            using var blocking = intruder.BeginTransaction();
            Assert.False(save.TryWrite(Town!));
            Assert.False(save.TryWrite(Town!));
        }

        Assert.True(save.TryWrite(Town!));
        // Two failures make one trouble, and the write that succeeds afterwards adds none.
        Assert.Equal([SaveTrouble.WriteFailed], save.Troubles);
    }

    [Fact]
    public void A_second_game_is_told_that_one_is_running() =>
        Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new DataFolder(folder.Path)).Message);

    /// <summary>A game that quits takes its lock file with it; the one that a crash leaves behind keeps nobody out.</summary>
    [Fact]
    public void A_game_that_quits_leaves_no_lock_file_and_one_left_by_a_crash_is_taken_over()
    {
        string lockFile = folder.FileNamed("running.lock");
        Assert.True(File.Exists(lockFile));

        folder.Dispose();
        Assert.False(File.Exists(lockFile));

        File.WriteAllText(lockFile, "");
        // An empty lock file that nobody holds does not stop the next game, but while that game
        // has it open a further one is refused.
        using (var next = new DataFolder(folder.Path))
            Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new DataFolder(folder.Path)).Message);
        Assert.False(File.Exists(lockFile));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(576)]
    public void A_save_cut_inside_its_last_page_keeps_every_row_that_reads(int cut)
    {
        Play(new(Town!));
        // These 400 rows hold at least 26,400 characters, so a cut at the very end can reach no
        // more than a part of them.
        Play(Enumerable.Range(0, 400).ToDictionary(row => $"row{row:D3}", row => (object?)new string('x', 60)));
        Play(new() { ["level"] = 4 });
        byte[] whole = File.ReadAllBytes(SavePath);
        int length = whole.Length - cut;
        File.WriteAllBytes(SavePath, whole[..length]);

        using var save = new SaveFile(folder);

        var loaded = save.Load();
        // The copy holds level 3, so level 4 shows that the cut save itself was read and not given
        // up for the copy.
        Assert.Equal(4, loaded["level"]);
        Assert.Equal(2f, loaded["ratio"]);
        Assert.Equal(400, loaded.Count(pair => pair.Key.StartsWith("row", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Three values are of a wrong kind or size: a blob, an integer above 2,147,483,647 and a
    /// number beyond the range of a float. The 7 is a valid level, but its checksum no longer fits.
    /// The flips change 0018 to 0019, and the key ratio to ratin.
    /// </summary>
    [Theory]
    [InlineData("UPDATE preferences SET value = x'00ff' WHERE key = 'level'", "level")]
    [InlineData("UPDATE preferences SET value = 5000000000 WHERE key = 'level'", "level")]
    [InlineData("UPDATE preferences SET value = 1e300 WHERE key = 'ratio'", "ratio")]
    [InlineData("UPDATE preferences SET value = 7 WHERE key = 'level'", "level")]
    [InlineData("flip 0018", "stamp")]
    [InlineData("flip ratio", "ratio")]
    public void A_damaged_row_is_taken_from_the_last_good_start_and_every_other_row_is_kept(string damage, string key)
    {
        // Each shared value differs from Town and one key is new, so the result shows row by row
        // where it came from. With level damaged, level is 3 again while ratio stays 3, stamp 0018
        // and new 1.
        Dictionary<string, object> session = new() { ["level"] = 4, ["ratio"] = 3f, ["stamp"] = "0018", ["new"] = 1 };
        Play(new(Town!));
        Play(new(session!));
        if (damage.StartsWith("flip", StringComparison.Ordinal)) FlipALetterOf(damage[5..]);
        else Execute(damage);

        using var save = new SaveFile(folder);

        Assert.Equal(new(session) { [key] = Town[key] }, save.Load());
        Assert.Equal([SaveTrouble.Mended], save.Troubles);
        Assert.True(File.Exists(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// SQLite treats a file with a write version above 2 as read-only, so the values can still be
    /// read but nothing can be saved.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0xFF)]
    public void A_save_whose_head_asks_to_be_only_read_is_set_aside_and_written_whole_again(byte version)
    {
        Play(new(Town!));
        Play(new() { ["level"] = 4 });
        byte[] bytes = File.ReadAllBytes(SavePath);
        bytes[WriteVersionOffset] = version;
        File.WriteAllBytes(SavePath, bytes);

        using var save = new SaveFile(folder);

        // Level 4 comes from the save itself, not from the copy with level 3, which is why the
        // trouble is Rewritten and not RestoredFromCopy.
        Assert.Equal(new(Town) { ["level"] = 4 }, save.Load());
        Assert.True(save.TryWrite(new Dictionary<string, object?> { ["level"] = 5 }));
        Assert.Equal([SaveTrouble.Rewritten], save.Troubles);
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// Both changes leave the rows and their checksums readable but make an insert fail: the first
    /// adds a column that must be filled and has no default, the second a trigger that aborts.
    /// </summary>
    [Theory]
    [InlineData("""
        CREATE TABLE newer(key TEXT PRIMARY KEY NOT NULL, value NOT NULL, checksum INTEGER, origin TEXT NOT NULL) WITHOUT ROWID;
        INSERT INTO newer SELECT key, value, checksum, 'newer' FROM preferences;
        DROP TABLE preferences;
        ALTER TABLE newer RENAME TO preferences;
        """)]
    [InlineData("CREATE TRIGGER kept BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'kept as it is'); END")]
    public void A_save_that_a_newer_version_made_unwritable_for_this_one_is_set_aside_and_written_whole_again(string change)
    {
        Play(new(Town!));
        Play(new() { ["level"] = 4 });
        Execute(change);

        using (var save = new SaveFile(folder))
        {
            Assert.Equal(new(Town) { ["level"] = 4 }, save.Load());
            Assert.True(save.TryWrite(new Dictionary<string, object?> { ["level"] = 5 }));
            Assert.Equal([SaveTrouble.Rewritten], save.Troubles);
        }
        using var again = new SaveFile(folder);

        Assert.Equal(new(Town) { ["level"] = 5 }, again.Load());
        Assert.Empty(again.Troubles);
        Assert.True(File.Exists(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_save_from_before_checksums_opens_whole_and_is_guarded_from_then_on()
    {
        File.Delete(SavePath);
        using (var old = new SqliteConnection($"Data Source={SavePath};Pooling=false"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // The value column has no declared type, so SQLite keeps the integer, the real and the
            // text as they are given. There is no checksum column.
            command.CommandText = """
                CREATE TABLE preferences(key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
                INSERT INTO preferences VALUES ('level', 3), ('ratio', 2.0), ('stamp', '0017');
                PRAGMA journal_mode = WAL;
                """;
            command.ExecuteNonQuery();
        }

        using (var save = new SaveFile(folder))
        {
            Assert.Equal(Town, save.Load());
            Assert.Empty(save.Troubles);
        }
        // Nothing was written in between, so this flip can be noticed just because opening the old
        // save added the checksums. The 0017 becomes 0016 and is mended from the copy made at the
        // same opening.
        FlipALetterOf("0017");

        using var again = new SaveFile(folder);
        Assert.Equal([SaveTrouble.Mended], again.Troubles);
        Assert.Equal(Town, again.Load());
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Quorvale is already running.")]
    [InlineData(SystemLanguage.ChineseSimplified, "Quorvale已经在运行了。")]
    public void A_second_game_is_refused_even_when_the_lock_file_is_deleted(SystemLanguage language, string refusal)
    {
        using var save = new SaveFile(folder);
        File.Delete(folder.FileNamed("running.lock"));
        // With the lock file gone the second folder opens without complaint. The refusal has to
        // come from the save, which the first game still holds.
        using var second = new DataFolder(folder.Path);
        Device.Language = language;

        try
        {
            Assert.Equal(refusal, Assert.Throws<CannotStartException>(() => new SaveFile(second)).Message);
        }
        finally
        {
            // The language is shared by the whole process, and another test looks for the English
            // words.
            Device.Language = SystemLanguage.English;
        }
    }

    [Fact]
    public void A_value_read_in_another_kind_gives_way_to_the_last_good_start_and_the_player_is_told_once()
    {
        Play(new(Town!));
        // These rows are sound and have fitting checksums, so loading accepts them. The mismatch
        // shows when the game asks for level as an int and stamp as text.
        Play(new() { ["level"] = "four", ["stamp"] = 17 });
        using var save = new SaveFile(folder);
        Preferences.Open(save);

        // Level is read twice and stamp once, yet one trouble is told for all of it.
        Assert.Equal((3, 3), (Preferences.GetInt("level"), Preferences.GetInt("level")));
        Assert.Equal("0017", Preferences.GetString("stamp"));
        // Preferences are shared by the whole process, so they let go of this save before it is
        // closed.
        Preferences.Open(null);

        Assert.Equal([SaveTrouble.Mended], save.Troubles);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_that_is_no_amount_is_not_saved_the_last_good_one_stays_and_it_is_logged(float broken)
    {
        Play(new(Town!));
        List<string> warnings = [];
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning) warnings.Add(entry.Message);
        }
        Log.Written += Note;
        try
        {
            using var save = new SaveFile(folder);
            Preferences.Open(save);
            Preferences.SetFloat("ratio", broken);
            // A sound value set beside the broken one must still reach the disk; refusing the
            // float may not stop the rest.
            Preferences.SetInt("level", 4);
            Assert.Equal(2f, Preferences.GetFloat("ratio"));
            // The save closes at the end of this block, before the shutdown below, so level 4 has
            // to be written by then.
            Runtime.Frame();
        }
        finally
        {
            Log.Written -= Note;
            Runtime.Shutdown();
        }

        using var again = new SaveFile(folder);
        Assert.Equal(new(Town) { ["level"] = 4 }, again.Load());
        Assert.Empty(again.Troubles);
        Assert.Contains(warnings, warning => warning.Contains("ratio", StringComparison.Ordinal));
    }

    /// <summary>
    /// Puts one kind of damage where the save was. The file is deleted first, because neither a
    /// folder nor a link can be created over it. The last case, a link to a folder, is also what an
    /// unknown name gets.
    /// </summary>
    private void PutInPlaceOfTheSave(string damage)
    {
        File.Delete(SavePath);
        string elsewhere = Directory.CreateDirectory(folder.FileNamed("elsewhere")).FullName;
        switch (damage)
        {
            case "no database":
                File.WriteAllText(SavePath, "no database at all");
                break;
            case "a folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(SavePath).FullName, "notes"), "kept");
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(SavePath, Path.Combine(elsewhere, "gone.db"));
                break;
            case "a link to itself":
                // A link to itself never leads to a file, so following it fails instead of finding
                // nothing.
                File.CreateSymbolicLink(SavePath, SavePath);
                break;
            default:
                Directory.CreateSymbolicLink(SavePath, elsewhere);
                break;
        }
    }

    /// <summary>
    /// Changes the database behind the back of the save code, so checksums are not brought up to
    /// date. Without pooling the file is let go as soon as the connection is disposed.
    /// </summary>
    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // Changes one bit of a text where it lies in the file, as the disk would, past any check that the database makes.
    private void FlipALetterOf(string text)
    {
        // The text must lie in the database file itself and not in a log beside it, so the saves
        // have to be closed before.
        byte[] bytes = File.ReadAllBytes(SavePath);
        int at = bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(text));
        Assert.True(at >= 0, $"{text} is not in the file");
        // The place is counted in bytes but the length in characters, which agrees for ASCII text.
        // The last character changes by its lowest bit, 8 to 9 for example.
        bytes[at + text.Length - 1] ^= 1;
        File.WriteAllBytes(SavePath, bytes);
    }

    /// <summary>
    /// Plays one session: opening renews the copy of the last good start from what was saved
    /// before, then the changes are written and the save is closed. An empty dictionary renews the
    /// copy alone.
    /// </summary>
    private void Play(Dictionary<string, object?> changes)
    {
        using var save = new SaveFile(folder);
        Assert.True(save.TryWrite(changes));
    }
}
