using KolviSDK;

namespace Quorvale.Desktop;

/// <summary>
/// What a phone would keep in the cloud, kept here instead. Every answer says so, and an upload never counts as done,
/// since nothing left this computer.
/// </summary>
internal sealed class Archive(Ledger ledger)
{
    private const string Prefix = "archive.";
    private const string LocalOnly = "stored on this computer only";
    private const string NoCloud = "there is no cloud here, so it was kept on this computer only";
    private const string EmptyKey = "the key is empty";

    public void Store(string key, string value)
    {
        string? problem = key == "" ? EmptyKey : ledger.TryWrite((Prefix + key, value)) ? null : "the value could not be written";
        Answers.Send(
            nameof(KolviSDKManager.uploadCloudArchiveCallback),
            new { code = Answers.Code(succeeded: false), key, msg = problem ?? NoCloud });
    }

    public void Fetch(string key)
    {
        string? value = ledger[Prefix + key];
        string msg = value is not null ? LocalOnly : key == "" ? EmptyKey : "nothing is stored under that key";
        Answers.Send(
            nameof(KolviSDKManager.pullCloudArchiveCallback),
            new { code = Answers.Code(value is not null), key, value = value ?? "", msg });
    }
}
