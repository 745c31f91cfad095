/*
 * Checks two small value types: a jump point derives its displacement as landing minus take-off,
 * and a listing row parses its number text while being constructed, so bad text throws from the
 * constructor and not from a later read of Number.
 */
using System.Numerics;

namespace QV.Samples.Tests.Logic;

public class RecordsTests
{
    [Fact]
    public void A_jump_point_keeps_the_difference_between_landing_and_take_off()
        => Assert.Equal(new Vector3(3, 1, 0), new JumpPoint(new Vector3(1, 0, 2), new Vector3(4, 1, 2)).DeltaPosition);

    [Fact]
    public void A_listing_row_writes_its_ratio_and_reads_its_number()
    {
        var row = new ListingRecord(7, "Swords", 3, 10, "text", "65535", "more");
        Assert.Equal("3/10", row.RatioText);
        Assert.Equal(ushort.MaxValue, row.Number);
    }

    /// <summary>
    /// 65536 is one above ushort.MaxValue, so it overflows at the top as -1 does at the bottom.
    /// </summary>
    [Theory]
    [InlineData("abc", typeof(FormatException))]
    [InlineData("-1", typeof(OverflowException))]
    [InlineData("65536", typeof(OverflowException))]
    public void A_number_text_that_is_not_an_unsigned_16_bit_integer_fails_with_the_parse_error(string text, Type error)
        => Assert.Throws(error, () => new ListingRecord(1, "n", 0, 0, "", text, ""));
}
