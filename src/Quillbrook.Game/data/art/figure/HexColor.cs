using System.Globalization;

namespace Quillbrook.Game.Data.Art;

/// <summary>Blends of the art's "#RRGGBB" colours.</summary>
internal static class HexColor
{
    /// <summary>The colour <paramref name="t"/> of the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static string Mix(string from, string to, double t)
    {
        var a = Channels(from);
        var b = Channels(to);
        return "#" + string.Concat(a.Zip(b, (x, y) => ((int)Math.Round(x + (y - x) * t)).ToString("X2", CultureInfo.InvariantCulture)));
    }

    private static int[] Channels(string hex) =>
        [Convert.ToInt32(hex.Substring(1, 2), 16), Convert.ToInt32(hex.Substring(3, 2), 16), Convert.ToInt32(hex.Substring(5, 2), 16)];
}
