/*
 * Answers the SDK's account calls from the ledger. Results go back as callbacks queued through
 * Answers, not as return values. IsLoggedIn lasts for this run only, while the user id and the
 * values stay in the ledger, so they survive a logout and go only with a deletion. Values can be
 * stored and fetched only while logged in.
 */
using System.Text.Json;
using KolviSDK;

namespace Quorvale.Desktop;

/// <summary>The only account there is: one guest profile on this computer, with the values stored under it.</summary>
internal sealed class LocalProfile(Ledger ledger, Pages pages, string deviceId)
{
    public const string Channels = """[{"type":-1,"subType":0}]""";

    private const string GuestType = "-1";
    private const string Prefix = "profile.";
    private const string UserIdKey = Prefix + "userId";
    /// <summary>
    /// Lies under Prefix, so that the one erase in Delete takes the values together with the user
    /// id.
    /// </summary>
    private const string ValuePrefix = Prefix + "value.";
    private const int UserIdDigits = 8;

    private readonly List<Question> questions = [];

    public bool IsLoggedIn { get; private set; }

    public string? UserInfo => IsLoggedIn
        ? JsonSerializer.Serialize(
            new { userId = ledger[UserIdKey], token = "", userInfo = new { deviceId, visitorFlag = true } })
        : null;

    public void AskToLogIn()
    {
        questions.RemoveAll(question => question.IsAnswered);
        questions.Add(pages.Ask("Publisher_Profile", LogIn));
    }

    public void DismissQuestion() => questions.ForEach(question => question.Answer(false));

    public void LogInSilently(string accountType, string openId) => LogIn(accountType == GuestType && openId == deviceId);

    public void LogOut()
    {
        // The code is taken before the flag is cleared, so a logout without a login answers
        // failure.
        Answers.Send(nameof(KolviSDKManager.loginOutCallback), new { code = Answers.Code(IsLoggedIn) });
        IsLoggedIn = false;
    }

    public void Delete()
    {
        // The login ends only if the erase was written. After a failed write the guest stays
        // logged in with everything kept.
        bool isDeleted = IsLoggedIn && ledger.TryErase(Prefix);
        IsLoggedIn &= !isDeleted;
        Answers.Send(nameof(KolviSDKManager.loginOffCallback), new { code = Answers.Code(isDeleted) });
    }

    /// <summary>Keeps the value under the guest, but never answers that it was uploaded: nothing left this computer.</summary>
    public void Store(string key, string value)
    {
        if (IsLoggedIn && key != "") ledger.TryWrite((ValuePrefix + key, value));
        Answers.Send(nameof(KolviSDKManager.upLoadDataCallBack), new { code = Answers.Code(succeeded: false), key });
    }

    public void Fetch(string key)
    {
        string? value = IsLoggedIn ? ledger[ValuePrefix + key] : null;
        Answers.Send(
            nameof(KolviSDKManager.downDataCallBack), new { code = Answers.Code(value is not null), key, value = value ?? "" });
    }

    private void LogIn(bool isWanted)
    {
        // A stored id is used again, so the same guest comes back on later runs. A new id must
        // reach the ledger first, or the login fails.
        bool succeeds = isWanted && (ledger[UserIdKey] is not null || ledger.TryWrite((UserIdKey, NewUserId())));
        // A declined or failed login leaves an earlier one standing. The flag must be set before
        // the answer is built, because UserInfo is null until then.
        IsLoggedIn |= succeeds;
        Answers.Send(
            nameof(KolviSDKManager.loginCallback), new { code = Answers.Code(succeeds), userInfo = succeeds ? UserInfo : "" });
    }

    private static string NewUserId() => "local-guest-" + Guid.NewGuid().ToString("N")[..UserIdDigits];
}
