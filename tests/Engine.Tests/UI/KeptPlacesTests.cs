namespace Quorvale.Engine.Tests;

/// <summary>A centred row of cards that gains or loses one while the pointer is held, or while the row stays shown.</summary>
public sealed class KeptPlacesTests : InterfaceTest
{
    // Three cards of 100 with gaps of 10, centred: in a row of 500, their middles lie at 140, 250 and 360.
    private (Node Row, Node[] Cards) RowOfThree(KeptPlaces howLong, float width = 500, int placesFor = 0)
    {
        var row = Box(Root, width, 100).With(new HorizontalLayout
        {
            Spacing = 10,
            ChildAlignment = Alignment.Center,
            KeepsPlaces = howLong,
            PlacesFor = placesFor,
        });
        Node[] cards = [Box(row), Box(row), Box(row)];
        RunFrames(1);
        return (row, cards);
    }

    private static float[] Middles(Node[] cards) =>
        [.. cards.Where(card => card.Active).Select(card => card.Rect.AnchoredPosition.X)];

    [Theory]
    [InlineData(KeptPlaces.Never, new float[] { 195, 305 }, new float[] { 195, 305 })]
    [InlineData(KeptPlaces.WhilePressed, new float[] { 140, 360 }, new float[] { 195, 305 })]
    [InlineData(KeptPlaces.WhileShown, new float[] { 140, 360 }, new float[] { 140, 360 })]
    public void A_card_that_goes_leaves_the_others_where_they_were_for_as_long_as_the_row_keeps_places(
        KeptPlaces howLong, float[] whileHeld, float[] afterRelease)
    {
        var (_, cards) = RowOfThree(howLong);
        PressAt(new(20, 20));

        cards[1].SetActive(false);
        RunFrames(1);
        Assert.Equal(whileHeld, Middles(cards));

        Release();
        RunFrames(1);
        Assert.Equal(afterRelease, Middles(cards));
    }

    [Fact]
    public void Cards_that_come_while_held_go_after_the_last_then_before_the_first_then_beyond_until_the_release()
    {
        // In 560, the three stand at 170, 280 and 390, with room for one more after them and one before.
        var (row, cards) = RowOfThree(KeptPlaces.WhilePressed, width: 560);
        PressAt(new(20, 20));

        Node[] newcomers = [Box(row), Box(row), Box(row)];
        RunFrames(1);
        Assert.Equal([170, 280, 390, 500, 60, 610], Middles([.. cards, .. newcomers]));

        Release();
        RunFrames(1);
        Assert.Equal([5, 115, 225, 335, 445, 555], Middles([.. cards, .. newcomers]));
    }

    [Fact]
    public void A_row_kept_while_shown_is_laid_out_afresh_when_a_newcomer_finds_no_room_and_when_it_is_shown_again()
    {
        var (row, cards) = RowOfThree(KeptPlaces.WhileShown);
        cards[1].SetActive(false);
        RunFrames(1);
        Assert.Equal([140, 360], Middles(cards));

        // A wider newcomer fits neither after 360 nor before 140: the row is laid out afresh.
        var wide = Box(row, 200);
        RunFrames(1);
        Assert.Equal([90, 200], Middles(cards));
        Assert.Equal(360, wide.Rect.AnchoredPosition.X);

        wide.SetActive(false);
        RunFrames(1);
        row.SetActive(false);
        row.SetActive(true);
        RunFrames(1);
        Assert.Equal([195, 305], Middles(cards));
    }

    // Laid out for four in 430, the three stand where four would, leaving the last place free; laid out for five in 540,
    // they take the middle three places of five.
    [Theory]
    [InlineData(4, 430, new float[] { 50, 160, 270 }, new float[] { 380 })]
    [InlineData(5, 540, new float[] { 160, 270, 380 }, new float[] { 490, 50 })]
    public void A_row_laid_out_for_more_gives_each_newcomer_a_free_place_and_moves_none_through_a_press_and_its_release(
        int placesFor, float width, float[] three, float[] newcomerMiddles)
    {
        var (row, cards) = RowOfThree(KeptPlaces.WhileShown, width, placesFor);
        Assert.Equal(three, Middles(cards));
        PressAt(new(20, 20));

        Node[] newcomers = [.. newcomerMiddles.Select(_ => Box(row))];
        RunFrames(1);
        Assert.Equal([.. three, .. newcomerMiddles], Middles([.. cards, .. newcomers]));

        Release();
        RunFrames(1);
        Assert.Equal([.. three, .. newcomerMiddles], Middles([.. cards, .. newcomers]));
    }
}
