/*
 * Fixes the text that the Numbers methods give under an American and a German culture. Each test
 * sets the device's culture first, because the formatting follows it.
 */
using System.Globalization;
using Tolvane.Client.Tests.Data;
using Tolvane.Platform.Devices;
using Tolvane.UI;

namespace Tolvane.Client.Tests.Core;

public sealed class NumbersTests : DataTest
{
    [Fact]
    public void Each_kind_of_number_has_one_notation()
    {
        ((DeviceInfo)Device.Info).NumberCulture = CultureInfo.GetCultureInfo("en-US");

        Assert.Equal(["0", "24,000", "50,000,000", "-1,234"], new[] { 0L, 24_000, 50_000_000, -1234 }.Select(Numbers.Amount));
        Assert.Equal(("", "1,500"), (Numbers.AmountOrBlank(0), Numbers.AmountOrBlank(1500)));
        Assert.Equal("4,831", Numbers.Power(4831));
        Assert.Equal(["660", "13,000", "1.25", "0.3"], new[] { 660f, 13_000f, 1.25f, 0.1f + 0.2f }.Select(Numbers.Stat));
        // Percentages keep at most one decimal and drop a zero: 12.34 gives 12.3%, while 99.96
        // rounds up to 100%.
        Assert.Equal(["0%", "4%", "6.4%", "12.3%", "100%"], new[] { 0f, 4f, 6.4f, 12.34f, 99.96f }.Select(Numbers.Percent));
        Assert.Equal(("2.4%–4.8%", "1,000–2,500"), (Numbers.Range(2.4f, 4.8f), Numbers.Range(1000L, 2500L)));
        // Plain follows the culture's decimal sign but does not group, so 4831 stays as it is.
        Assert.Equal(("4831", "1.5", "0.3"), (Numbers.Plain(4831L), Numbers.Plain(1.5f), Numbers.Plain(0.1f + 0.2f)));
    }

    [Fact]
    public void A_german_machine_groups_with_points_and_splits_with_a_comma()
    {
        ((DeviceInfo)Device.Info).NumberCulture = CultureInfo.GetCultureInfo("de-DE");

        Assert.Equal(["24.000", "-1.234"], new[] { 24_000L, -1234 }.Select(Numbers.Amount));
        Assert.Equal(("1.500", "12.912"), (Numbers.AmountOrBlank(1500), Numbers.Power(12_912)));
        Assert.Equal(["13.000", "1,25"], new[] { 13_000f, 1.25f }.Select(Numbers.Stat));
        // The percent sign follows the number without a space, unlike the German pattern that .NET
        // itself uses.
        Assert.Equal(("6,4%", "2,4%–4,8%"), (Numbers.Percent(6.4f), Numbers.Range(2.4f, 4.8f)));
        Assert.Equal(("1,5", "4831"), (Numbers.Plain(1.5f), Numbers.Plain(4831L)));
    }
}
