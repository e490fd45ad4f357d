using KolviSDK;

namespace Quorvale.Desktop;

/// <summary>Whether the journals may be kept. They are until the player declines.</summary>
internal sealed class Consent(Ledger ledger, Pages pages)
{
    private const string ChoiceKey = "consent";
    private const string Accepted = "accepted";
    private const string Declined = "declined";

    public bool AllowsJournals { get; private set; } = ledger[ChoiceKey] != Declined;

    // The player opens the question from the settings, and may leave it as it came: closing it changes nothing.
    public void Ask() => pages.Ask("Publisher_Consent", Choose, dismissed: static () => { });

    // A choice that cannot be saved still holds for this run.
    private void Choose(bool accepts)
    {
        AllowsJournals = accepts;
        ledger.TryWrite((ChoiceKey, accepts ? Accepted : Declined));
        Answers.Send(nameof(KolviSDKManager.showGDPRCallback), new { status = accepts ? 1 : 0 });
    }
}
