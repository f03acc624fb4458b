/*
 * Holds StoredDate.TryRead to the answers of DateTime.TryParse in the invariant culture, and
 * checks that Write gives text that TryRead can read. The expected result is computed for each
 * row, so the rows mix valid and invalid texts without marking them.
 */
using System.Globalization;
using Game.Utils;

namespace Tests.Utils;

public sealed class StoredDateTests
{
    [Theory]
    [InlineData("03/04/2030 09:05:07")]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData("01/01/0001 00:00:00")]
    [InlineData("02/29/2028 12:00:00")]
    [InlineData("02/29/2027 12:00:00")]
    [InlineData("13/01/2030 00:00:00")]
    [InlineData("00/10/2030 00:00:00")]
    [InlineData("04/31/2030 00:00:00")]
    [InlineData("04/30/2030 24:00:00")]
    [InlineData("04/30/2030 23:60:00")]
    [InlineData("04/30/2030 23:59:60")]
    [InlineData("01/01/0000 00:00:00")]
    [InlineData("1a/01/2030 00:00:00")]
    [InlineData("3/4/2030 9:05:07")]
    [InlineData("2030-03-04T09:05:07")]
    [InlineData("03/04/2030 09:05:07 PM")]
    [InlineData("03-04-2030 09:05:07")]
    [InlineData("")]
    public void A_stored_date_reads_as_the_general_invariant_parser_reads_it(string text)
    {
        var expected = DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed);

        Assert.Equal(expected, StoredDate.TryRead(text, out var read));
        // When parsing fails, parsed is the default date, so TryRead must hand out that same
        // value. Kind is compared separately because equality of DateTime ignores it.
        Assert.Equal(parsed, read);
        Assert.Equal(parsed.Kind, read.Kind);
    }

    [Fact]
    public void A_written_date_reads_back_to_the_second()
    {
        // With 999 milliseconds, rounding would give 18:05:00, so the test shows that the fraction
        // is cut off.
        var date = new DateTime(2031, 7, 9, 18, 4, 59, 999);

        Assert.True(StoredDate.TryRead(StoredDate.Write(date), out var read));
        Assert.Equal(date.AddMilliseconds(-999), read);
    }
}
