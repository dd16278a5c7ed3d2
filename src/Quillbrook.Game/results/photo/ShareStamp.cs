using System.Globalization;

namespace Quillbrook.Game.Results;

/// <summary>
/// The date stamp of a share capture's file name: year, month, day, "_", hour, minute, second, each
/// a plain number without leading zeros (5 March 2024 09:07:02 gives "202435_972"). Different
/// moments can give the same stamp; the later capture then replaces the earlier file.
/// </summary>
public static class ShareStamp
{
    public static string Of(DateTime moment) => string.Create(CultureInfo.InvariantCulture,
        $"{moment.Year}{moment.Month}{moment.Day}_{moment.Hour}{moment.Minute}{moment.Second}");
}
