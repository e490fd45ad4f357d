namespace Quorvale.Scripts;

/// <summary>The cards of one quality in one chest: each row brings in a director, and the rest is shared among those.</summary>
internal sealed class CardDeal(int budget, List<int> candidates, Action<int> give)
{
    private readonly List<Hand> hands = [];

    public List<int> Candidates => candidates;
    public bool HasCardsLeft => budget > 0;

    /// <summary>Gives a director's first card. A row that found nobody gives nothing.</summary>
    public void Introduce(int? directorId, int cap)
    {
        if (directorId is not { } id) return;

        candidates.Remove(id);
        hands.Add(new Hand(id, cap));
        DealTo(hands[^1]);
    }

    /// <summary>The caps are soft: they hold only until every hand has reached its own.</summary>
    public void SpreadTheRest()
    {
        while (HasCardsLeft && hands.Exists(hand => !hand.IsFull)) GoRound(hands.Where(hand => !hand.IsFull));
        while (HasCardsLeft && hands.Count > 0) GoRound(hands);
    }

    private void GoRound(IEnumerable<Hand> takers)
    {
        foreach (var hand in takers)
            if (HasCardsLeft && Dice.Range(0f, 1f) > 0.5f) DealTo(hand);
    }

    private void DealTo(Hand hand)
    {
        give(hand.DirectorId);
        hand.Copies++;
        budget--;
    }

    private sealed record Hand(int DirectorId, int Cap)
    {
        public int Copies { get; set; }
        public bool IsFull => Copies >= Cap;
    }
}
