using static Quorvale.Workbench.TownState;

namespace Quorvale.Workbench;

/// <summary>
/// An attentive player. It reads the game's state to make up its mind, but acts by the pointer alone and is granted nothing.
/// </summary>
internal sealed partial class Player(HeadlessGame game, Chronicle chronicle, bool watchesVideos)
{
    private const float SecondsOfALook = 0.5f;
    private const float SecondsOfASlide = 0.6f;

    private readonly Hands hands = new(game);
    private readonly Judgement judgement = new();

    /// <summary>Does the one most pressing thing, or watches the town for a moment.</summary>
    public void TakeTurn()
    {
        hands.ReadAnnouncements();
        bool hasActed = ClaimTask() || ClaimMilestone() || ClaimCandleGoal() || RaiseBuilding() || PromoteDirector()
            || SpendDiamonds() || (watchesVideos && WatchVideo()) || BuyUpgrade() || CallFamily();
        if (!hasActed) game.Run(SecondsOfALook);
    }

    /// <summary>Opens a screen from the town, and waits until it has arrived.</summary>
    private void Visit(string button)
    {
        CloseSheet();
        hands.Click(button);
        game.Run(SecondsOfASlide);
    }

    private void Leave(Button close)
    {
        hands.Click(close);
        game.Run(SecondsOfASlide);
    }

    /// <summary>The button is worth pressing when nuns stand idle at the desks.</summary>
    private bool CallFamily()
    {
        var reception = Building<Reception>(BuildUnitId.Reception);
        var button = GameManager.Instance.mainUI.civilianButton;
        if (!button.IsUsable || reception.NowCivilianNumber > 0 || reception.NunQueues.All(queue => queue.Null())) return false;

        CloseSheet();
        hands.Click(button);
        return true;
    }
}
