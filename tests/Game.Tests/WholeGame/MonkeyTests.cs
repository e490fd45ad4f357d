namespace Quorvale.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_breaks_nothing_and_leaves_a_way_back_to_the_town(int seed)
    {
        if (new FuzzRound(seed).Play(actions: 600) is { } fault) Assert.Fail(fault);
    }
}
