/*
 * Tests Currency against exact integers and fixed examples. An amount is ten groups of three
 * digits, lowest first, and the lowest group holds thousandths; a lone string of digits is read as
 * thousandths, while plain numbers are whole units. Thousandths turns an amount into a BigInteger
 * and checks its groups on the way, so each comparison made through it also proves that the
 * carries were done.
 */
using CsCheck;

namespace Quorvale.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// Only the first "used" groups keep their digits, so small amounts and zero turn up beside
    /// huge ones.
    /// </summary>
    private static readonly Gen<Currency> Amounts = Gen.Select(Gen.Int[0, 999].Array[10], Gen.Int[0, 10],
        (groups, used) => new Currency { value = [.. groups.Select((group, i) => i < used ? group : 0)] });

    [Fact]
    public void Sums_uses_comparisons_and_int_products_agree_with_exact_integers() =>
        Gen.Select(Amounts, Amounts, Gen.Int[0, int.MaxValue]).Sample((a, b, n) =>
        {
            BigInteger x = Thousandths(a), y = Thousandths(b);
            Assert.Equal(x + y, Thousandths(a + b));
            Assert.Equal(BigInteger.Abs(x - y), Thousandths(Currency.GetDistanceValue(a, b)));
            Assert.Equal((x > y, x < y, x >= y, x <= y, x == y), (a > b, a < b, a >= b, a <= b, a == b));
            Assert.Equal($"{x / 1000}", a.GetValueIntNumber());
            // The product is compared only while the highest group still fits an int; beyond that
            // it stops at int.MaxValue and is no longer exact.
            if (x * n / BigInteger.Pow(1000, 9) <= int.MaxValue) Assert.Equal(x * n, Thousandths(a * n));

            // Works on a clone, because Add and Use write into the groups and a is still needed
            // unchanged. Adding n whole units adds n times 1000 thousandths. A refused Use must
            // leave the purse as it was.
            var purse = a.Clone();
            purse.Add(n);
            x += (BigInteger)n * 1000;
            Assert.Equal(x >= y, purse.Use(b));
            Assert.Equal(x >= y ? x - y : x, Thousandths(purse));
        }, iter: 5000, threads: 1);

    /// <summary>
    /// Letters begin at 10000 units. Rounding may carry into the next letter: 999996 units are
    /// 999.996K, which round to 1000K and so show as 1M.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("500", "0.5")]
    [InlineData("12345", "12.35")]
    [InlineData("150500", "150")]
    [InlineData("9999000", "9999")]
    [InlineData("10000000", "10K")]
    [InlineData("10009000", "10K")]
    [InlineData("12345000", "12.35K")]
    [InlineData("12996000", "13K")]
    [InlineData("999996000", "1M")]
    [InlineData("1050000000", "1.05M")]
    [InlineData("1999000000", "2M")]
    [InlineData("999999000000000000000000000000", "1000DD")]
    public void The_short_text_rounds_and_carries(string thousandths, string shown) =>
        Assert.Equal(shown, new Currency(thousandths).GetValueText(""));

    /// <summary>
    /// With 8.285 the purse shows 8.28 and the price 8.29. Because the two round apart, a purse
    /// that looks big enough for a price is big enough.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("8285", "8.28", "8.29")]
    [InlineData("150500", "150", "151")]
    [InlineData("9999500", "9999", "10K")]
    [InlineData("12996000", "12.99K", "13K")]
    [InlineData("10005000", "10K", "10.01K")]
    [InlineData("1000000001", "1M", "1.01M")]
    [InlineData("999999000000", "999.99M", "1B")]
    [InlineData("1999997000000", "1.99B", "2B")]
    [InlineData("2000000000000", "2B", "2B")]
    public void What_is_held_rounds_down_and_a_price_rounds_up(string thousandths, string held, string price)
    {
        var amount = new Currency(thousandths);
        Assert.Equal((held, price), (amount.GetHeldText(), amount.GetPriceText()));
    }

    /// <summary>
    /// Written without letters, with closing zeros dropped: 12.996 rounds to 13.
    /// </summary>
    [Theory]
    [InlineData("12996", "13")]
    [InlineData("250", "0.25")]
    [InlineData("1234500", "1234.5")]
    [InlineData("1005020004", "1005020")]
    public void The_full_text_has_two_decimals_at_most(string thousandths, string shown) =>
        Assert.Equal(shown, new Currency(thousandths).ToString());

    [Fact]
    public void Floats_carry_into_higher_groups_and_truncate_in_single_precision()
    {
        Assert.Equal("3000000000", new Currency(3e9f).GetValueIntNumber());
        Assert.Equal("8589934592", (new Currency(2) * 4294967296f).GetValueIntNumber());
        Assert.Equal(new BigInteger(1e22f) * 1000, Thousandths(new Currency(1e22f)));
        // As a float 1.05 lies just below 1.05, so the product is a little under 105 and is cut to
        // 104.999. The 2.3K below loses a thousandth in the same way.
        Assert.Equal(104_999, Thousandths(new Currency(100) * 1.05f));
        Assert.Equal("7.5M", (new Currency(5, "M") * 1.5f).GetValueText());
        Assert.Equal(2_299_999, Thousandths(new Currency("2.3/K", "/")));
        Assert.Equal((0, 1), ((int)Thousandths(new Currency(0.0005f)), (int)Thousandths(new Currency(0.0015f))));
        // DD is the highest group. Having none above to carry into, it stays at int.MaxValue
        // instead of overflowing.
        Assert.Equal(int.MaxValue, (new Currency(2000, "DD") * int.MaxValue).value[^1]);
    }

    [Fact]
    public void Copies_share_their_groups_and_results_do_not()
    {
        // Assigning copies only the reference to the groups, so adding 5 to the copy makes the
        // stored amount 15 too. Sum and product have groups of their own and stay at 10. A default
        // Currency adds as zero.
        Currency stored = new(10), copy = stored, sum = stored + default(Currency), product = stored * 1;
        copy.Add(5);
        Assert.Equal([15, 10, 10], [stored.GetValueInt(), sum.GetValueInt(), product.GetValueInt()]);
    }

    [Fact]
    public void Bad_amounts_are_refused()
    {
        var amount = new Currency(9.999f);
        amount.Add(-5);
        // An unknown letter, a letter in the wrong case, a negative use and a use of more than is
        // held all return false and change nothing.
        Assert.False(amount.Add(1, "A") || amount.Add(1f, "k") || amount.Use(-1) || amount.Use(10));
        Assert.Equal(9, amount.GetValueInt());
        // This is one more than int.MaxValue, and an amount too large for an int reads as 0.
        Assert.Equal(0, new Currency(2_147_483_648f).GetValueInt());
    }

    [Fact]
    public void Ratios_and_distances_follow_what_is_shown()
    {
        // Dividing by zero gives the largest float instead of an exception or infinity.
        Assert.Equal(float.MaxValue, Currency.GetRatio(new(5), new(0), 3));
        Assert.Equal(0, Currency.GetRatio(new(0), new(5), 3));
        // AA is a thousand T, so 500T is a quarter of 2AA.
        Assert.Equal(0.25f, Currency.GetRatio(new(500, "T"), new(2, "AA"), 3));
        // Taken between the shown texts: 12.5K less 12K is 500, though the exact distance is 503.
        Assert.Equal("500", Currency.GetDistanceValueText(new(12_504), new(12_001)));
    }

    /// <summary>
    /// Short lists are filled up with zeros at the high end, which leaves the value as it was; a
    /// null or absent list becomes zero.
    /// </summary>
    [Theory]
    [InlineData("""{"value":[0,5,1]}""", """{"value":[0,5,1,0,0,0,0,0,0,0]}""")]
    [InlineData("""{"value":null}""", """{"value":[0,0,0,0,0,0,0,0,0,0]}""")]
    [InlineData("{}", """{"value":[0,0,0,0,0,0,0,0,0,0]}""")]
    public void A_stored_amount_is_widened_to_all_groups(string stored, string written) =>
        Assert.Equal(written, Json.Write(Json.Read<Currency>(stored)));

    private static BigInteger Thousandths(Currency amount)
    {
        // The highest group is left out because it has nowhere to carry and may pass 999.
        Assert.All(amount.value[..^1], group => Assert.InRange(group, 0, 999));
        // Starts at the highest group: 345 and 12, lowest first, give 12 times 1000 plus 345,
        // which is 12345.
        return Enumerable.Reverse(amount.value).Aggregate(BigInteger.Zero, (sum, group) => sum * 1000 + group);
    }
}
