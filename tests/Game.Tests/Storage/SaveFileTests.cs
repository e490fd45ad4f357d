using Microsoft.Data.Sqlite;
using Quorvale.Desktop;

namespace Quorvale.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const int FormatNumberOffset = 47;

    private static readonly Dictionary<string, object> Town = new() { ["level"] = 3, ["ratio"] = 2f, ["stamp"] = "0017" };

    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("quorvale").FullName);

    private string SavePath => folder.FileNamed(SaveFile.FileName);

    public void Dispose()
    {
        folder.Dispose();
        Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void Values_keep_their_kind_across_a_restart()
    {
        Play(new(Town!) { ["gone"] = 1 });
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
        Play(new() { ["level"] = 4 });
        byte[] whole = File.ReadAllBytes(SavePath);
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
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_restoring_that_breaks_off_is_done_at_the_next_start()
    {
        Play(new(Town!));
        Play([]);
        File.WriteAllText(SavePath, "no database at all");
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Assert.Throws<CannotStartException>(() => new SaveFile(folder));
        obstacle.Delete();

        using var save = new SaveFile(folder);

        Assert.Equal(Town, save.Load());
        Assert.Equal([SaveTrouble.RestoredFromCopy], save.Troubles);
    }

    [Fact]
    public void A_failing_write_is_told_once_and_works_when_tried_again()
    {
        using var save = new SaveFile(folder);
        using (var intruder = new SqliteConnection($"Data Source={SavePath};Pooling=false"))
        {
            intruder.Open();
            using var blocking = intruder.BeginTransaction();
            Assert.False(save.TryWrite(Town!));
            Assert.False(save.TryWrite(Town!));
        }

        Assert.True(save.TryWrite(Town!));
        Assert.Equal([SaveTrouble.WriteFailed], save.Troubles);
    }

    [Fact]
    public void A_second_game_is_told_that_one_is_running() =>
        Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new DataFolder(folder.Path)).Message);

    private void Play(Dictionary<string, object?> changes)
    {
        using var save = new SaveFile(folder);
        Assert.True(save.TryWrite(changes));
    }
}
