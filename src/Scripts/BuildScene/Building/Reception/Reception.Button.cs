/*
 * Counts down to the next use of the main screen's family button, with curtime filling the image,
 * cuttime feeding the label, and both reset once the button is ready.
 */
namespace Quorvale.Scripts;

public sealed partial class Reception
{
    private float curtime;
    private float cuttime = 45;
    private int? secondsShown;

    private static float Cooldown => G.dc.gsd.civilianCD.cd;

    /// <summary>Refills the main screen's button that calls a family.</summary>
    private void RunButtonCooldown()
    {
        if (GameManager.Instance.mainUI is not { } screen || screen.civi_Text.Node.ActiveInScene) return;

        curtime += Clock.DeltaTime;
        cuttime -= Clock.DeltaTime;
        ShowCountdown(screen.civi_time);
        screen.civilianImage.FillAmount = curtime / Cooldown;
        // While the reception is closed curtime keeps growing, so an overdue button appears on the
        // first frame it is open.
        if (curtime < Cooldown || !IsOpen) return;

        (curtime, cuttime, secondsShown) = (0, Cooldown, null);
        screen.civilianButton.Node.SetActive(true);
        screen.civi_time.Node.SetActive(false);
        screen.civi_Text.Node.SetActive(true);
        screen.civilianButton.Interactable = true;
        screen.civilianImage.FillAmount = 1;
    }

    private void ShowCountdown(Label label)
    {
        int seconds = Math.Max(0, (int)cuttime);
        // Rewrites the text only when the whole second changes; 3725 seconds reads 01:02:05.
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        label.Text = $"{seconds / 3600:d2}:{seconds / 60 % 60:d2}:{seconds % 60:d2}";
    }
}
