/*
 * Plays the guide in the real window with mouse clicks, then restarts and checks that the town was
 * kept. A headless rehearsal first collects the points where the guide's hand rests; the real game
 * is then watched by colour, and its saved values tell when the guide is over and what was bought.
 */
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

public sealed class FirstEveningTests : IDisposable
{
    private const int HandsCuff = 0xD9444B;
    private const int TalkPaper = 0xFFF6E3;

    private static readonly Box2 TalkBubble = new(60, 60, 630, 140);
    private static readonly string GuideKey = NoviceGuidance.CompletionKey(HeadlessGame.WorldId);
    private static readonly string OfferingsKey = $"{HeadlessGame.WorldId}_{BuildUnitId.ChurchesIncome}";

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_guide_is_played_with_the_real_mouse_and_a_restart_keeps_the_town()
    {
        var places = WhereTheHandPoints();
        var game = new RealGame(desktop);
        game.PressKey("Escape");

        // The condition also does the playing: each poll clicks what is asked for and then reads
        // whether the guide's key is saved.
        WaitUntil(() => FollowTheGuide(game, places), withinSeconds: 300);
        Assert.Equal(5L, game.Saved(OfferingsKey));
        game.CloseWindow();

        game = new RealGame(desktop);
        object? moneyAtStart = game.Saved(G.DATA_CENTER);
        // A change in the saved money shows that the restarted town is running and earning before
        // the rest is checked.
        WaitUntil(() => !Equals(moneyAtStart, game.Saved(G.DATA_CENTER)), withinSeconds: 120);
        Assert.False(IsTalking(game));
        Assert.Equal(5L, game.Saved(OfferingsKey));
        game.Terminate();
    }

    /// <summary>Does what the picture asks for, as a player would, and tells whether the guide is over.</summary>
    private static bool FollowTheGuide(RealGame game, Vector2[] places)
    {
        // At most one place is clicked in a poll, since the click may move the hand on.
        foreach (var place in places.Where(place => IsHandAt(game, place)).Take(1)) game.Click(place);
        if (IsTalking(game)) game.Click(TalkBubble.Centre);
        return game.Saved(GuideKey) is 1L;
    }

    private static bool IsTalking(RealGame game) => game.ShareOf(TalkPaper, TalkBubble) > 0.6f;

    // The cuff lies below and to the right of the fingertip.
    private static bool IsHandAt(RealGame game, Vector2 place) =>
        game.ShareOf(HandsCuff, new(place.X, place.Y - 170, 150, 130)) > 0.01f;

    /// <summary>
    /// Plays the whole guide headless and notes the hand's position at each hand prompt, once it
    /// has had a second to settle. Returning false lets the guide go on to its end, and the set
    /// drops repeated places.
    /// </summary>
    private static Vector2[] WhereTheHandPoints()
    {
        using var rehearsal = HeadlessGame.Start();
        var hand = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single().handGuide;
        HashSet<Vector2> places = [];
        rehearsal.PlayGuide(until: prompt =>
        {
            if (!prompt.StartsWith("hand", StringComparison.Ordinal)) return false;
            rehearsal.Run(seconds: 1);
            places.Add(Vector2.Round(hand.Position.XY()));
            return false;
        });
        return [.. places];
    }
}
