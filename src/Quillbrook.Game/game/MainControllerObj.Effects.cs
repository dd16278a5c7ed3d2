using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Flow;

/// <summary>Gem payments, the camera flash before the level photo, vibration and sharing from the settings.</summary>
public sealed partial class MainControllerObj
{
    private const float GemInterval = 0.25f;

    /// <summary>Pays <paramref name="num"/> gems one by one, each stored as it arrives, with the heart burst.</summary>
    public Coroutine AddGems(int num)
    {
        HeartBurst?.Burst(num);
        return StartCoroutine(PayGems(num));
    }

    /// <summary>Pays <paramref name="num"/> gems like <see cref="AddGems"/>, without the heart burst.</summary>
    public Coroutine AddCompGems(int num) => StartCoroutine(PayGems(num));

    private IEnumerator PayGems(int num)
    {
        var pulse = HeartImg?.ScaleTo(1.3f, 0.28f).SetLoops(num, LoopType.Yoyo);
        for (var i = 0; i < num; i++)
        {
            yield return new WaitForSeconds(GemInterval);
            Prefs.SetInt(StoredKeys.GemsPref, Prefs.GetInt(StoredKeys.GemsPref) + 1);
            HeartSound?.Play();
        }
        yield return new WaitForSeconds(0.01f);
        // Ended here rather than left to run out: a count below zero would pulse without end.
        pulse?.Kill();
        HeartImg?.ScaleTo(1f, 0.1f);
    }

    /// <summary>Flashes the screen, then takes the level photo.</summary>
    public void TakeShot()
    {
        FlashImg?.GameObject.SetActive(true);
        StartCoroutine(FlashAndShoot());
    }

    private IEnumerator FlashAndShoot()
    {
        FlashImg?.FadeTo(0.55f, 0.15f);
        yield return new WaitForSeconds(0.2f);
        FlashImg?.FadeTo(0f, 0.14f).SetLoops(3, LoopType.Yoyo).SetEase(Ease.InCubic);
        CamSound?.Play();
        yield return new WaitForSeconds(0.5f);
        ShotCam?.SetActive(true);
        ShotCanvas?.SetActive(true);
        if (_ScreenRecorder != null) _ScreenRecorder.TakeScreenshot();
        else Log.Warning("No screen recorder is set; the flash takes no photo");
        if (VibrationOn) Device.Vibrate(30);
    }

    /// <summary>Vibrates in short pulses every frame until <see cref="stopVib"/> or until vibration is switched off.</summary>
    public void Loopibration() => StartCoroutine(VibrationLoop());

    /// <summary>Ends the vibration loop for the rest of this scene.</summary>
    public void stopVib() => StopVibrate = true;

    private IEnumerator VibrationLoop()
    {
        while (!StopVibrate && VibrationOn)
        {
            Device.Vibrate(9);
            yield return new WaitForSeconds(0.00025f);
        }
    }

    private static bool VibrationOn => Prefs.GetInt(StoredKeys.Vibration) == 0;

    /// <summary>Shares the settings' fixed picture.</summary>
    public void ShareFromSettings()
    {
        if (SpToShare == null || ImageSharing == null)
        {
            Log.Warning("Sharing from the settings needs a picture and a sharing step; nothing was shared");
            return;
        }
        ImageSharing.SaveImageForSharing(SpToShare, "ImgFile", "ImgtoShare");
    }
}
