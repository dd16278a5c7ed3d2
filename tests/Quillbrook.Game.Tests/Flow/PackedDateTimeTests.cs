/*
 * Checks the text form in which moments are stored: a 64-bit number with the ticks in the low 62
 * bits and the kind in the top two, as in DateTime.ToBinary. Pack and Format write local time,
 * while TryParse also takes UTC values and plain ticks and refuses everything that is no date.
 */
using System.Globalization;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class PackedDateTimeTests
{
    /// <summary>
    /// The odd ticks below a second would expose any rounding in the round trip.
    /// </summary>
    private static readonly DateTime Local = new DateTime(2024, 5, 6, 10, 15, 30, DateTimeKind.Local).AddTicks(1234567);

    [Fact]
    public void ALocalTimeReadsBackAsTheSameMoment()
    {
        Assert.True(PackedDateTime.TryParse(PackedDateTime.Format(Local), out var back));
        Assert.Equal(Local.Ticks, back.Ticks);
    }

    [Fact]
    public void ALocalTimeHasBit63SetAndItsUtcTicksBelow()
    {
        var packed = PackedDateTime.Pack(Local);
        Assert.True(packed < 0, "bit 63 marks local time");
        // Bit 62 marks UTC, so it must stay clear in a local value.
        Assert.Equal(0L, packed & (1L << 62));
        Assert.Equal(Local.ToUniversalTime().Ticks, packed & ((1L << 62) - 1));
    }

    [Fact]
    public void AClockTimeWithoutKindIsTakenAsLocal() =>
        Assert.Equal(PackedDateTime.Pack(Local), PackedDateTime.Pack(DateTime.SpecifyKind(Local, DateTimeKind.Unspecified)));

    /// <summary>
    /// Plain ticks have both kind bits clear, so the date comes back without any time zone shift.
    /// </summary>
    [Fact]
    public void PlainTicksReadAsThatDate()
    {
        var text = PackedDateTime.FormatPlainTicks(new DateTime(1922, 3, 1));
        Assert.Equal(new DateTime(1922, 3, 1).Ticks.ToString(CultureInfo.InvariantCulture), text);
        Assert.True(PackedDateTime.TryParse(text, out var back));
        Assert.Equal(new DateTime(1922, 3, 1), back);
    }

    [Fact]
    public void AUtcValueReadsAsLocalTime()
    {
        var utc = Local.ToUniversalTime();
        Assert.True(PackedDateTime.TryParse(utc.ToBinary().ToString(CultureInfo.InvariantCulture), out var back));
        Assert.Equal(Local.Ticks, back.Ticks);
    }

    /// <summary>
    /// The last value is 2^62 - 1: its kind bits are clear, but its ticks lie beyond the largest
    /// DateTime.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("12:30")]
    [InlineData("1.5")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    [InlineData("4611686018427387903")]
    public void TextThatIsNoStoredTimeIsRefused(string text) => Assert.False(PackedDateTime.TryParse(text, out _));
}
