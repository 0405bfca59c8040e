/*
 * Pins how amounts and countdowns are turned into text. Digits that do not fit are cut and not
 * rounded, so the player is not shown more than there is, except that a fraction below one shows
 * as 1.
 */
namespace Plumtail.Game.Tests;

public class NumberTextTests
{
    /// <summary>
    /// Below 10,000 the whole number is shown whatever the decimals asked for. Above it 12,385.6
    /// gives 12.3K, where rounding would give 12.4K.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, "0")]
    [InlineData(float.NaN, 1, "0")]
    [InlineData(0.5, 1, "1")]
    [InlineData(9_999.4, 1, "9999")]
    [InlineData(12_345.6, 0, "12K")]
    [InlineData(12_385.6, 1, "12.3K")]
    [InlineData(12_345.6, 2, "12.34K")]
    [InlineData(2.5e9, 1, "2500.0M")]
    [InlineData(1e22, 1, "10.0B")]
    [InlineData(float.MaxValue, 0, "340EE")]
    public void An_amount_is_cut_to_its_unit(float value, int decimals, string text) =>
        Assert.Equal(text, NumToStringUtil.GetFloatShowString(value, decimals));

    [Theory]
    [InlineData(-1, "0")]
    [InlineData(9_999, "9999")]
    [InlineData(12_945, "12K")]
    [InlineData(int.MaxValue, "2147M")]
    public void A_whole_amount_has_no_decimals(int value, string text) =>
        Assert.Equal(text, NumToStringUtil.GetIntShowString(value));

    /// <summary>
    /// 3,725,000 ms are 3,725 s, or 1 h 2 min 5 s. Hours do not wrap into days, so 100 hours stay
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(59_999, "00:00:59")]
    [InlineData(3_725_000, "01:02:05")]
    [InlineData(360_000_000, "100:00:00")]
    public void A_countdown_shows_hours_minutes_and_seconds(long millis, string text) =>
        Assert.Equal(text, TimeUtil.MillisToString(millis));
}
