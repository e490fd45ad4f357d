using KolviSDK;

namespace Quorvale.Desktop;

/// <summary>Whether the journals may be kept. They are until the player declines.</summary>
internal sealed class Consent(Ledger ledger, Pages pages)
{
    private const string ChoiceKey = "consent";
    private const string Accepted = "accepted";
    private const string Declined = "declined";

    /// <summary>The answer given, if the player has answered.</summary>
    private bool? choice = ledger[ChoiceKey] switch
    {
        Accepted => true,
        Declined => false,
        _ => null,
    };

    public bool AllowsJournals => choice != false;

    // The player opens the question from the settings, and may leave it as it came: closing it changes nothing.
    public void Ask() => pages.Ask("Publisher_Consent", Choose, dismissed: static () => { }, holds: choice);

    // A choice that cannot be saved still holds for this run.
    private void Choose(bool accepts)
    {
        choice = accepts;
        ledger.TryWrite((ChoiceKey, accepts ? Accepted : Declined));
        Answers.Send(nameof(KolviSDKManager.showGDPRCallback), new { status = accepts ? 1 : 0 });
    }
}
