namespace Quorvale.Scripts;

public sealed partial class ChestPlane
{
    private const int CardsInRow = 5;
    private const float RowSpacing = 220;
    private const float SecondsBetweenCards = 0.25f;
    private const float SecondsBeforeClose = 0.5f;

    /// <summary>The rule's first rows that clear the lowered chest, and the room over them under "You found".</summary>
    private const int RowsClearOfChest = 2;
    private const float RoomUnderHeading = 100;

    private static readonly Vector2 Deck = new(0, 250);

    /// <summary>
    /// How one, two, three, four, and five or more cards lie: a row keeps within a dialog's width, as a panel's contents do,
    /// so that in a narrow window it keeps the dialogs' side margin rather than stand against the window's edges.
    /// </summary>
    private static readonly (float Step, float Start, float Scale)[] Spreads =
        [(0, 0, 1), (260, -130, 1), (220, -220, 1), (170, -255, 0.6f), (132, -264, 0.56f)];

    public List<ChestCoachItem> ItemList = [];
    public int NowShowCount;

    /// <summary>A card is being turned.</summary>
    public bool IsOpenCard;

    private bool IsOnShowAllItem;

    private (float Step, float Start, float Scale) Spread => Spreads[Math.Clamp(NowShowCount, 1, CardsInRow) - 1];

    private Vector2 PlaceOf(int card) =>
        new(Spread.Start + Spread.Step * (card % CardsInRow), Deck.Y - RowSpacing * (card / CardsInRow));

    private void DealFaceDown(List<WonCards> directors, List<ResData> resources)
    {
        NowShowCount = resources.Count + directors.Count;
        while (ItemList.Count < NowShowCount) ItemList.Add(ItemList[0].Copy(ItemList[0].Node.Parent));

        // The pile is dealt from its top, and each card lands under those dealt before it: drawn the other way, the pile
        // and then each card on its way out covered the card just dealt, and a player counted fewer backs than prizes.
        foreach (var card in ItemList) card.Node.MoveToFirstSibling();

        foreach (var (card, won) in ItemList.Zip(resources)) card.Init(won.eType, won.GetCurrency());
        foreach (var (card, won) in ItemList.Skip(resources.Count).Zip(directors))
            card.Init(won.DirectorId, won.IsNew, won.Count);
        FitRows();
    }

    /// <summary>
    /// Every card lies where the rule puts it, on a sheet that the rows of a big opening draw together towards the top row
    /// and lift under "You found", so that a third row or more stays clear of the lowered chest. The counts keep the
    /// size they have on a smaller opening's cards, to stay readable.
    /// </summary>
    private void FitRows()
    {
        var sheet = ItemList[0].Node.Parent!;
        int rows = (Math.Max(NowShowCount, 1) + CardsInRow - 1) / CardsInRow;
        float card = ItemList[0].Node.Rect.Height * Spread.Scale;
        float top = Deck.Y + card / 2, lowest = Deck.Y - RowSpacing * (RowsClearOfChest - 1) - card / 2;
        float share = Math.Min(1, (top + RoomUnderHeading - lowest) / (RowSpacing * (rows - 1) + card));
        sheet.LocalScale = new(share, share, 1);
        sheet.Rect.AnchoredPosition = new(0, share < 1 ? top + RoomUnderHeading - share * top : 0);
        foreach (var count in ItemList.Select(item => item.Number.Node.Parent!)) count.LocalScale = new(1 / share, 1 / share, 1);
    }

    private void ShowItemAnimation()
    {
        for (int i = 0; i < NowShowCount; i++)
        {
            Action? onLanded = i == NowShowCount - 1 ? () => StartRoutine(ShowAllItem()) : null;
            ItemList[i].ShowMoveScale(Deck, PlaceOf(i), Spread.Scale, SecondsBetweenCards * i, onLanded);
        }
    }

    private IEnumerator<Wait> ShowAllItem()
    {
        IsOnShowAllItem = true;
        foreach (var card in ItemList.Take(NowShowCount))
        {
            if (SpeedUpOpenChestItem) card.ClickEndOpenCard();
            else yield return Wait.For(TurnSlowly(card));

            if (!card.IsNew) continue;
            ShowNewEnd = false;
            yield return Wait.Until(() => ShowNewEnd);
        }

        IsOnShowAllItem = false;
        SpeedUpBtn.Node.SetActive(false);
        yield return Wait.Seconds(SecondsBeforeClose);
        CloseUI.Node.SetActive(true);
    }

    private IEnumerator<Wait> TurnSlowly(ChestCoachItem card)
    {
        card.OpenCard();
        yield return Wait.Until(() => !IsOpenCard || SpeedUpOpenChestItem);
        if (IsOpenCard) card.ClickEndOpenCard();
        yield return Wait.Until(() => !IsOpenCard);
    }
}
