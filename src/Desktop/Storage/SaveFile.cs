using Microsoft.Data.Sqlite;

namespace Quorvale.Desktop;

/// <summary>
/// The player's save on disk, with a copy of how it stood at the last good start to fall back on. Reading never
/// destroys: what reads is kept, what does not comes from that copy, and a damaged file is kept beside the save.
/// </summary>
public sealed class SaveFile : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";
    private const string CopyName = "save.last-good.db";

    private readonly SaveDatabase database;
    private readonly Dictionary<string, object> valuesAtStart;
    private readonly Dictionary<string, object> lastGoodStart;
    private FileStream? claim;
    private SaveReading? reading;
    private bool isFailing;
    private bool isToldOfDamage;

    /// <exception cref="CannotStartException">The save is in use, or can be neither used nor set aside.</exception>
    public SaveFile(DataFolder folder)
    {
        string save = folder.FileNamed(FileName);
        try
        {
            claim = SaveClaim.Take(save);
            lastGoodStart = ReadLastGoodStart(folder.FileNamed(CopyName));
            valuesAtStart = ReadOrMend(save);
            claim ??= SaveClaim.Take(save);
            SaveDatabase.Create(folder.FileNamed(CopyName), valuesAtStart);
            database = new SaveDatabase(save);
            if (!database.BeginPlay(reading?.Unsummed.ToDictionary(key => key, key => valuesAtStart[key]) ?? []))
                database = WrittenWholeAgain(save, database);
            ClearDrafts(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            claim?.Dispose();
            throw SaveRefusal.For(folder, exception);
        }
    }

    /// <summary>What the player has not been told yet.</summary>
    public Queue<SaveTrouble> Troubles { get; } = [];

    public Dictionary<string, object> Load() => new(valuesAtStart);

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        isFailing = !Attempt(() => database.Write(changes));
        return !isFailing;
    }

    public void Flush() => isFailing |= !Attempt(database.Flush);

    public object? LastGood(string key) => lastGoodStart.GetValueOrDefault(key);

    public void ReportDamage(string key, bool isRestored) => TellOfDamage(isRestored ? SaveTrouble.Mended : SaveTrouble.PartlyLost);

    public void Dispose()
    {
        database.Dispose();
        claim?.Dispose();
    }

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (SqliteException exception)
        {
            if (isFailing) return false;
            Log.Warning($"The save could not be written: {exception.Message}");
            Troubles.Enqueue(exception.SqliteErrorCode == SaveDatabase.Full ? SaveTrouble.DiskFull : SaveTrouble.WriteFailed);
            return false;
        }
    }

    // The copy is replaced at every start, so a copy that does not read is moved aside first, whole, to be kept.
    private static Dictionary<string, object> ReadLastGoodStart(string copy)
    {
        if (!SaveClaim.IsLinkToNothing(copy) && SaveDatabase.ReadWhatReads(copy) is { } values) return values;
        if (IsTaken(copy))
        {
            string aside = NameBeside(copy);
            Directory.Move(copy, aside);
            Log.Warning($"The copy of the last good start does not read, and was set aside as {Path.GetFileName(aside)}.");
        }
        return [];
    }

    private static string NameBeside(string path) => NameBeside(path, NumberBeside(path));

    private static string NameBeside(string path, int number) => $"{path}.damaged-{number}";

    private static int NumberBeside(string path) =>
        Enumerable.Range(1, int.MaxValue).First(number => !IsTaken(NameBeside(path, number)));

    // A link counts even when it leads nowhere.
    private static bool IsTaken(string name) => Path.Exists(name) || SaveClaim.IsLinkToNothing(name);

    // A folder, or a link to nothing or to a folder, in place of the save: it cannot be read or copied, only moved.
    private static bool IsInTheWay(string save) => Directory.Exists(save) || SaveClaim.IsLinkToNothing(save);

    // A kill or a full disk may have left drafts of files that were being written whole; once the save is sound, no
    // draft can be of use.
    private static void ClearDrafts(DataFolder folder)
    {
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder.Path, "save.*").Where(IsDraft)) File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A draft beside the save could not be cleared: {exception.Message}");
        }
    }

    private static bool IsDraft(string file) =>
        file.EndsWith(SaveDatabase.DraftEnding, StringComparison.Ordinal)
            || SaveDatabase.Journals.Any(journal => file.EndsWith(SaveDatabase.DraftEnding + journal, StringComparison.Ordinal));

    // A save that is simply missing is a new game: the player may have deleted it to start over.
    private Dictionary<string, object> ReadOrMend(string save)
    {
        if (IsInTheWay(save))
        {
            Log.Warning($"In place of the save there is {(Directory.Exists(save) ? "a folder" : "a link to nothing")}.");
            return Mend(save, makeWay: () => MoveAside(save));
        }
        if (!File.Exists(save))
        {
            if (TakeWholeDraft(save) is { } restored) return restored;
            SaveDatabase.Create(save, []);
            return [];
        }
        try
        {
            reading = SaveDatabase.Read(save, claim);
            if (reading.IsSound) return reading.Values;
            SetAside(save, reading.IsWhole ? "its head keeps it from being written"
                : $"damaged rows: {reading.Damaged.Count}{(reading.IsComplete ? "" : ", and some rows cannot be reached")}");
        }
        catch (Exception exception) when (SaveDatabase.MeansDamage(exception))
        {
            SetAside(save, exception.Message);
        }
        return Mend(save);
    }

    // Only a restoring that was cut short between moving aside what was in the way and putting its draft in place
    // leaves a draft with rows and no save. A draft still being written has its journal beside it.
    private Dictionary<string, object>? TakeWholeDraft(string save)
    {
        string draft = save + SaveDatabase.DraftEnding;
        if (File.Exists(draft + SaveDatabase.JournalEnding) || SaveDatabase.ReadWhatReads(draft) is not { Count: > 0 } values)
            return null;

        foreach (string suffix in SaveDatabase.Companions) File.Delete(save + suffix);
        File.Move(draft, save);
        Log.Warning("A restoring of the save that was cut short is finished.");
        TellOfDamage(SaveTrouble.RestoredFromCopy);
        return values;
    }

    // Every row read, but none could be written: the file stays as it was found, beside the save.
    private SaveDatabase WrittenWholeAgain(string save, SaveDatabase refusing)
    {
        refusing.Dispose();
        SetAside(save, "its table takes no writes");
        claim?.Dispose();
        claim = null;
        SaveDatabase.Create(save, valuesAtStart);
        claim = SaveClaim.Take(save);
        TellOfDamage(SaveTrouble.Rewritten);
        var database = new SaveDatabase(save);
        database.BeginPlay(new Dictionary<string, object>());
        return database;
    }

    // The newest of what reads wins; the rest comes from the last good start. A damaged row that the last good start
    // does not know may be a known row whose key was damaged, so then, as when rows cannot be reached, the rows that
    // only the last good start has come back too.
    private Dictionary<string, object> Mend(string save, Action? makeWay = null)
    {
        var salvage = reading;
        reading = null;
        Dictionary<string, object> read = salvage?.Values ?? [];
        HashSet<string> damaged = salvage?.Damaged ?? [];
        int unknown = damaged.Count(key => !lastGoodStart.ContainsKey(key));
        bool isEveryRowKnown = salvage is { IsComplete: true } && unknown == 0;
        Dictionary<string, object> values = isEveryRowKnown ? [] : new(lastGoodStart);
        foreach (var (key, value) in read) values[key] = value;
        foreach (string key in damaged.Where(lastGoodStart.ContainsKey)) values[key] = lastGoodStart[key];

        int cameBack = lastGoodStart.Keys.Count(key => !read.ContainsKey(key) && !damaged.Contains(key));
        bool isAnythingLost = unknown > cameBack || (salvage is not { IsComplete: true } && lastGoodStart.Count == 0);

        claim?.Dispose();
        claim = null;
        SaveDatabase.Create(save, values, makeWay);
        TellOfDamage(TroubleAfterMending(salvage, isAnythingLost));
        return values;
    }

    private SaveTrouble TroubleAfterMending(SaveReading? salvage, bool isAnythingLost)
    {
        if (salvage is { IsWhole: true }) return SaveTrouble.Rewritten;
        if (salvage is { Values.Count: > 0 }) return isAnythingLost ? SaveTrouble.PartlyLost : SaveTrouble.Mended;
        return lastGoodStart.Count == 0 ? SaveTrouble.StartedAnew : SaveTrouble.RestoredFromCopy;
    }

    // The damaged file stays until its replacement is whole: without any save, the next start would begin a new game.
    // A start that was cut short before then has set the same file aside already.
    private void SetAside(string path, string cause)
    {
        int number = NumberBeside(path);
        if (number > 1 && SaveClaim.HoldsTheSameAs(claim, path, NameBeside(path, number - 1)))
        {
            Log.Warning($"A damaged save was set aside already as {Path.GetFileName(NameBeside(path, number - 1))}: {cause}.");
            return;
        }
        string aside = NameBeside(path, number);
        foreach (string suffix in SaveDatabase.Companions.Where(suffix => File.Exists(path + suffix)))
        {
            File.Copy(path + suffix, aside + suffix + SaveDatabase.DraftEnding, overwrite: true);
            File.Move(aside + suffix + SaveDatabase.DraftEnding, aside + suffix, overwrite: true);
        }
        SaveClaim.CopyClaimed(claim, path, aside);
        Log.Warning($"A damaged save was set aside as {Path.GetFileName(aside)}: {cause}.");
    }

    // Moves what is in the way, and whatever the save that was there left beside it, under the next damaged name.
    private static void MoveAside(string path)
    {
        string aside = NameBeside(path);
        foreach (string suffix in SaveDatabase.Companions.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        Directory.Move(path, aside);
        Log.Warning($"What was in place of the save was set aside as {Path.GetFileName(aside)}.");
    }

    private void TellOfDamage(SaveTrouble trouble)
    {
        Log.Warning($"The player is told: {trouble}.");
        if (isToldOfDamage) return;
        isToldOfDamage = true;
        Troubles.Enqueue(trouble);
    }
}
