/*
 * Exercises the game's large-number type, a float x times ten to the power y, through arithmetic,
 * text, JSON, display and the player's balances. The base class starts the game under a
 * decimal-comma locale, so the expected points and comma separators also show that parsing and
 * formatting ignore the current culture. Errors the game logs are collected in Game.Errors, which
 * is how rejected input is told from a genuine zero.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch.Tests;

public sealed class AmountTests : DataTest
{
    public AmountTests() => Start();

    /// <summary>
    /// The mantissa is scaled down once it passes roughly 31.6 million: 31,700,000 becomes 3170000
    /// with exponent 1, while 31,622,776 stays whole. Dividing by zero returns the dividend and
    /// logs the one error expected below.
    /// </summary>
    [Fact]
    public void ArithmeticKeepsTheNormalForm()
    {
        (Long2 Actual, string Expected)[] cases =
        [
            (new(1500), "1500,0"),
            (new(31_622_776), "31622776,0"),
            (new(31_700_000), "3170000,1"),
            (new(int.MaxValue), "21474836,2"),
            (new Long2(50_000_000) + new Long2(20_000_000), "7000000,1"),
            (new Long2(1.5e7f, 10) - new Long2(1.5e7f, 10), "0,3"),
            (new Long2(1e6) * new Long2(1e6), "10000000,5"),
            (Long2.one / 3, "0.33333334,0"),
            (-Long2.one * 20, "-20,0"),
            (new Long2(7) / 0, "7,0"),
        ];

        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual.ToString()));
        Assert.Equal("被除数为零", Assert.Single(Game.Errors).Message);
        // Zero equals zero whatever its exponent, and "2,100" is 2 times ten to the 100th, not
        // 2.1.
        Assert.True(new Long2(0f, 10) == Long2.zero);
        Assert.True(new Long2("2,100") > new Long2(3));
    }

    /// <summary>
    /// The value is normalised after parsing and a third part is ignored: "5E+07,1,9" is 5e8, held
    /// as 5e6 with exponent 2. Text that is no finite float, such as 1e50, gives zero and a logged
    /// error.
    /// </summary>
    [Theory]
    [InlineData("1500", 1500, 0, false)]
    [InlineData("1000,3", 1000, 3, false)]
    [InlineData("2.5,-2", 0.025f, 0, false)]
    [InlineData("5E+07,1,9", 5e6f, 2, false)]
    [InlineData("0,5", 0, 0, false)]
    [InlineData("abc,1", 0, 0, true)]
    [InlineData("NaN,1", 0, 0, true)]
    [InlineData("1e50,0", 0, 0, true)]
    public void ReadsTheTextForm(string text, float x, long y, bool isError)
    {
        var amount = new Long2(text);
        Assert.Equal((x, y), (amount.x, amount.y));
        Assert.Equal(isError, Game.Errors.Any());
    }

    [Fact]
    public void ATableRowsAmountIsReadWhenTheTableLoads()
    {
        var row = Json.Read<List<PowerInfo>>("""[{"lv":2,"price":"96,1"}]""")!.Single();
        Assert.Equal(new Long2("96,1"), row.price);
        Assert.Equal("""{"price":"96,1"}""", Json.Write(new Prices { price = row.price }));

        // Unlike the string constructor, which logs and yields zero, the JSON reader throws on a
        // bad exponent and on a bare number.
        Assert.Throws<JsonException>(() => Json.Read<List<PowerInfo>>("""[{"price":"96,x"}]"""));
        Assert.Throws<JsonException>(() => Json.Read<List<PowerInfo>>("""[{"price":96}]"""));
    }

    [Fact]
    public void TheResultMultipliersAreReadWhenTheConstantsLoad()
    {
        Assert.Equal([2, 3, 4, 5, 4, 3, 2], ConstantMgr.TurnRewardTimes);
        Assert.Equal([1.5f, 0.25f, 10], ConstantMgr.ReadMultipliers("1.5, 0.25,1e1"));
        Assert.All(["2,x,4", "2,,4", "2,NaN", ""], text =>
            Assert.Contains("is no number", Assert.Throws<FormatException>(() => ConstantMgr.ReadMultipliers(text))
                .Message, StringComparison.Ordinal));
    }

    private sealed class Prices
    {
        [JsonConverter(typeof(AmountText))]
        public Long2 price;
    }

    /// <summary>
    /// Fractions are cut towards zero, so -12.5 shows as -12. 3162277.75 times ten must be worked
    /// out beyond float precision to end in 777, and the last case exceeds the range of a long.
    /// </summary>
    [Theory]
    [InlineData("0,5", "0")]
    [InlineData("-12.5,0", "-12")]
    [InlineData("0.00001,0", "0")]
    [InlineData("3162277.75,1", "31622777")]
    [InlineData("1.5,15", "1500000000000000")]
    [InlineData("-12345678,14", "-1234567800000000000000")]
    public void ShowsAllWholeDigits(string amount, string shown) =>
        Assert.Equal(shown, UnitConvertMgr.Instance.GetIntValue(new Long2(amount), 0));

    [Fact]
    public void AbbreviatesByThousands()
    {
        var units = UnitConvertMgr.Instance;
        Assert.Equal("2K", units.GetValue(new Long2(1500), true));
        Assert.Equal("2.5M", units.GetValue(new Long2(2_500_000), false));
        Assert.Equal("12.3K", units.GetValue(new Long2(12_345), 3));
        Assert.Equal("1.23K", units.GetFloatValue(new Long2(1234), 2));
    }

    /// <summary>
    /// Adding NaN or infinity leaves a balance as it was, so the diamonds stay at 20 and 21 is too
    /// many to afford. Cutting 80 coins stops at zero.
    /// </summary>
    [Fact]
    public void BalancesStayFiniteAndNeverFallBelowZero()
    {
        Player.AddMoney(new Long2(50));
        Player.AddMoney(new Long2(float.NaN));
        Player.AddDiamond(new Long2(float.PositiveInfinity));
        Assert.True(Player.IsEnoughCoin(CoinType.money, new Long2(50)));
        Assert.False(Player.IsEnoughCoin(CoinType.diamond, new Long2(21)));

        Player.CutCoin(CoinType.money, new Long2(80));
        Assert.Equal((0, 20), (Value(Player.Money), Value(Player.Diamond)));
    }
}
