/*
 * Runs the save code on a small real disk that is filled, freed or shown through a read-only view.
 * A DataFolder is opened first and a SaveFile on top of it, and either can refuse to start with a
 * CannotStartException. The test framework makes a new instance for each test, so no two tests
 * share a disk, and the folders of a test are closed before Dispose removes it.
 */
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>A disk that is full or cannot be written, as the real save code meets it.</summary>
public sealed class FullDiskTests : IDisposable
{
    private static readonly Dictionary<string, object?> Town = new() { ["level"] = 3, ["stamp"] = "0017" };

    private readonly SmallDisk disk = new(kilobytes: 300);

    private string DataPath => Path.Combine(disk.Path, Device.ProductName);

    public void Dispose() => disk.Dispose();

    [AsAdministratorFact]
    public void A_disk_that_fills_during_play_loses_nothing_saved_is_told_once_and_saving_goes_on_when_space_returns()
    {
        using (var folder = new DataFolder(DataPath))
        using (var save = new SaveFile(folder))
        {
            Assert.True(save.TryWrite(Town));
            disk.Fill();
            // Neither failed write may leave a part behind: level 4 and the notes are missing from
            // what is loaded at the end. Two failures in a row are told as one trouble.
            Assert.False(save.TryWrite(new Dictionary<string, object?> { ["level"] = 4, ["notes"] = new string('x', 40_000) }));
            Assert.False(save.TryWrite(new Dictionary<string, object?> { ["level"] = 4 }));
            Assert.Equal([SaveTrouble.DiskFull], save.Troubles);

            disk.Free();
            Assert.True(save.TryWrite(new Dictionary<string, object?> { ["level"] = 5 }));
            save.Flush();
        }

        using var folderAgain = new DataFolder(DataPath);
        using var again = new SaveFile(folderAgain);
        Assert.Equal(new Dictionary<string, object> { ["level"] = 5, ["stamp"] = "0017" }, again.Load());
        Assert.Empty(again.Troubles);
    }

    [AsAdministratorFact]
    public void A_full_disk_at_the_start_is_named_and_the_next_start_with_space_goes_on()
    {
        Directory.CreateDirectory(DataPath);
        disk.Fill();

        using (var folder = new DataFolder(DataPath))
            Assert.StartsWith("The disk that holds", Assert.Throws<CannotStartException>(() => new SaveFile(folder)).Message);

        disk.Free();
        using var folderAgain = new DataFolder(DataPath);
        using var save = new SaveFile(folderAgain);
        Assert.Empty(save.Load());
    }

    [AsAdministratorFact]
    public void A_folder_that_cannot_be_written_is_named_whether_or_not_the_game_ran_there_before()
    {
        using (var folder = new DataFolder(DataPath))
        using (var save = new SaveFile(folder)) Assert.True(save.TryWrite(Town));
        // As a game that crashed leaves it.
        File.WriteAllText(Path.Combine(DataPath, "running.lock"), "");
        // The view shows the same folder without the right to write, so changes made through
        // DataPath are seen in it.
        string view = Path.Combine(disk.ReadOnlyView(), Device.ProductName);
        string before = string.Join(",", Directory.GetFiles(DataPath).Select(Path.GetFileName).Order());

        // With the lock file present the folder opens and the save is what refuses; once the lock
        // file is deleted, the folder itself refuses, because it cannot create one.
        using (var folder = new DataFolder(view))
            Assert.Contains("cannot write to", Assert.Throws<CannotStartException>(() => new SaveFile(folder)).Message);
        File.Delete(Path.Combine(DataPath, "running.lock"));
        Assert.Contains("cannot write to", Assert.Throws<CannotStartException>(() => new DataFolder(view)).Message);

        // Apart from the lock file the folder must hold the same names as before. Trim takes off
        // the comma that the removed name leaves at the end of the list.
        Assert.Equal(before.Replace("running.lock", "", StringComparison.Ordinal).Trim(','),
            string.Join(",", Directory.GetFiles(DataPath).Select(Path.GetFileName).Order()).Trim(','));
    }
}
