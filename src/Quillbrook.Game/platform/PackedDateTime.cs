using System.Globalization;

namespace Quillbrook.Game.Platform;

/// <summary>
/// The 64-bit packed form in which stored times are kept, as decimal text. A local time has bit 63
/// set and its moment in UTC, in 100-nanosecond ticks since 1 January 0001, in the low 62 bits; a
/// value with the two top bits clear is plain ticks of an unspecified kind; bit 62 alone marks UTC.
/// </summary>
public static class PackedDateTime
{
    /// <summary>Packs a local date-time; a value marked UTC is first turned into local time.</summary>
    public static long Pack(DateTime local) => AsLocal(local).ToBinary();

    /// <summary>The decimal text of <see cref="Pack"/>, as it is stored.</summary>
    public static string Format(DateTime local) => Pack(local).ToString(CultureInfo.InvariantCulture);

    /// <summary>The text of a plain-ticks value (top bits clear) for <paramref name="moment"/>, kind ignored.</summary>
    public static string FormatPlainTicks(DateTime moment) => moment.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads stored text back into a local date-time. False when the text is not a 64-bit integer or
    /// names no representable moment; <paramref name="local"/> is then left at its default.
    /// </summary>
    public static bool TryParse(string? text, out DateTime local)
    {
        local = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed)) return false;
        try
        {
            var moment = DateTime.FromBinary(packed);
            local = moment.Kind == DateTimeKind.Utc ? moment.ToLocalTime() : moment;
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static DateTime AsLocal(DateTime value) => value.Kind switch
    {
        DateTimeKind.Utc => value.ToLocalTime(),
        DateTimeKind.Local => value,
        _ => DateTime.SpecifyKind(value, DateTimeKind.Local),
    };
}
