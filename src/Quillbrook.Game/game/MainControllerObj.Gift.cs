using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Flow;

/// <summary>The timed gift: a countdown from the stored start moment, then a pulsing gift button.</summary>
public sealed partial class MainControllerObj
{
    /// <summary>The gift interval the gift button restarts with, in hours (just under five minutes).</summary>
    private const float GiftIntervalHours = 0.083f;

    /// <summary>The start moment read when none is stored: long past, so the gift is ready.</summary>
    private static readonly string LongAgo = PackedDateTime.FormatPlainTicks(new DateTime(1922, 3, 1));

    /// <summary>
    /// Seconds until the gift is ready, counted from the stored start moment: 297 right after a
    /// start with the usual interval, 0 or less once it is ready. A clock set back makes it larger.
    /// </summary>
    public int TimeLeft()
    {
        var elapsed = Math.Floor((Engine.WallClock.Now - GiftStart()).TotalSeconds);
        var remaining = MathF.Floor(TotalTimeInHours * 3600f - (float)elapsed);
        // Held inside int so that a start far in the past (or future) cannot wrap around.
        RemaingTime = (int)Math.Clamp(remaining, int.MinValue + 1d, int.MaxValue);
        return RemaingTime - 1;
    }

    /// <summary>"mm:ss" of <paramref name="seconds"/> within the hour; whole hours are dropped.</summary>
    public static string TimeFormat(int seconds)
    {
        var inHour = seconds % 3600;
        return string.Format("{0:D2}:{1:D2}", inHour / 60, inHour % 60);
    }

    /// <summary>Opens the gift popup and starts the next countdown.</summary>
    public void GiftPanelClick()
    {
        ShowPopup(GiftPanel);

        TotalTimeInHours = GiftIntervalHours;
        StartTimer = true;
        if (GiftBtn != null) GiftBtn.Interactable = false;
        SetGiftPulse(false);
        GiftText?.SetActive(true);

        StoreGiftStart();
        temp = TimeLeft();
        if (temp > 0) StartTimer = true;
        else
        {
            SetTimerText(TimeFormat(0));
            StartTimer = false;
        }
    }

    private void MakeGiftReady()
    {
        SetTimerText(TimeFormat(0));
        StartTimer = false;
        if (GiftBtn != null) GiftBtn.Interactable = true;
        SetGiftPulse(true);
        GiftText?.SetActive(false);
    }

    private void SetGiftPulse(bool on)
    {
        if (GiftBtn?.GetComponent<Animator>() is { } pulse) pulse.Enabled = on;
    }

    private void StoreGiftStart() => Prefs.SetString(StoredKeys.StartHour, PackedDateTime.Format(Engine.WallClock.Now));

    /// <summary>The stored start moment; text that is no stored time starts the countdown again from now.</summary>
    private DateTime GiftStart()
    {
        var text = Prefs.GetString(StoredKeys.StartHour, LongAgo);
        if (PackedDateTime.TryParse(text, out var start)) return start;
        Log.Warning($"The stored gift start \"{text}\" is not a time; the gift countdown starts again from now");
        StoreGiftStart();
        return Engine.WallClock.Now;
    }
}
