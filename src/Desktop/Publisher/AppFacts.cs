/*
 * Works out the facts once, in the constructor: it reads the earlier records from the ledger,
 * fills in what is missing, and writes all five keys back together. The properties then hold for
 * the whole run, except that DaysSinceFirstLaunch moves on with the clock. Language stands apart
 * from the ledger and translates Device.Language whenever it is read.
 */
using System.Globalization;
using KolviSDK;

namespace Quorvale.Desktop;

/// <summary>What the program has counted about its own starts. Making one counts this start.</summary>
internal sealed class AppFacts
{
    private const string DeviceIdKey = "app.deviceId";
    private const string StartCountKey = "app.startCount";
    private const string FirstLaunchKey = "app.firstLaunch";
    private const string FirstVersionKey = "app.firstVersion";
    private const string LastVersionKey = "app.lastVersion";

    private readonly DateTimeOffset firstLaunch;

    public AppFacts(Ledger ledger)
    {
        string firstVersion = ledger[FirstVersionKey] ?? Device.AppVersion;
        IsInstallVersion = firstVersion == Device.AppVersion;
        // Compares with the version of the previous start, so it must be read before the write
        // below replaces it. With no record it is true, and a return to an older version counts as
        // a first start too.
        IsFirstStartOfVersion = ledger[LastVersionKey] != Device.AppVersion;
        DeviceId = ledger[DeviceIdKey] ?? Guid.NewGuid().ToString("N");
        // A stored 4 gives 5. A missing or unreadable count begins again at 1.
        StartCount = int.TryParse(ledger[StartCountKey], out int starts) ? starts + 1 : 1;
        // A missing or unreadable time becomes the present one. It is written with the format O,
        // which keeps the offset and reads back as the same moment.
        if (!DateTimeOffset.TryParse(ledger[FirstLaunchKey], CultureInfo.InvariantCulture, out firstLaunch))
            firstLaunch = Clock.Wall.GetLocalNow();

        // The result is not looked at: if the write fails, the facts still hold for this run, and
        // the next start counts from the older records.
        ledger.TryWrite(
            (DeviceIdKey, DeviceId), (StartCountKey, $"{StartCount}"), (FirstLaunchKey, $"{firstLaunch:O}"),
            (FirstVersionKey, firstVersion), (LastVersionKey, Device.AppVersion));
    }

    /// <summary>Random, and says nothing about the computer or its user.</summary>
    public string DeviceId { get; }

    public int StartCount { get; }
    public bool IsInstallVersion { get; }
    public bool IsFirstStartOfVersion { get; }
    public long FirstLaunchMilliseconds => firstLaunch.ToUnixTimeMilliseconds();
    /// <summary>
    /// Counts calendar dates, not spans of 24 hours: a first launch at 23:50 is one day old twenty
    /// minutes later. A clock that was set back gives 0, not a negative number.
    /// </summary>
    public int DaysSinceFirstLaunch => Math.Max((Clock.Now.Date - firstLaunch.Date).Days, 0);

    public static ELangType Language => Device.Language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => ELangType.ZH_CN,
        SystemLanguage.ChineseTraditional => ELangType.ZH_TW,
        SystemLanguage.Japanese => ELangType.JA,
        SystemLanguage.Korean => ELangType.KO,
        SystemLanguage.Russian => ELangType.RU,
        SystemLanguage.Spanish => ELangType.SP,
        SystemLanguage.French => ELangType.Fr,
        SystemLanguage.Portuguese => ELangType.Po,
        SystemLanguage.German => ELangType.Ge,
        SystemLanguage.Arabic => ELangType.AR,
        SystemLanguage.Italian => ELangType.It,
        SystemLanguage.Vietnamese => ELangType.Vi,
        SystemLanguage.Indonesian => ELangType.In,
        SystemLanguage.Thai => ELangType.Th,
        SystemLanguage.Polish => ELangType.PL,
        SystemLanguage.Turkish => ELangType.Tr,
        SystemLanguage.Swedish => ELangType.Sv,
        SystemLanguage.Romanian => ELangType.Ro,
        SystemLanguage.Dutch => ELangType.Nl,
        SystemLanguage.Norwegian => ELangType.Nb,
        SystemLanguage.Finnish => ELangType.Fi,
        SystemLanguage.Hungarian => ELangType.Hu,
        SystemLanguage.Czech => ELangType.Cs,
        _ => ELangType.EN,
    };
}
