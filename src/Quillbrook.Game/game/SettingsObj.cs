using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Flow;

/// <summary>
/// The settings popup with its sound and vibration switches. The stored sound switch reaches the
/// global volume here, each time the popup opens and whenever it is pressed.
/// </summary>
public sealed class SettingsObj : Behaviour
{
    private const float Swing = 0.5f;
    private const float JumpHeight = 250f;

    /// <summary>The dimmer behind the popup.</summary>
    public Image? MainPanel;
    public Image? MusicBtn;
    public Image? VibBtn;
    public Sprite? Music_On;
    public Sprite? Music_Off;
    public Sprite? Vibraton_On;
    public Sprite? Vibration_Off;

    protected override void OnEnable()
    {
        Transform.LocalRotateTo(0f, Swing);
        Transform.LocalJumpTo(new Vector3(0f, 60f, 0f), JumpHeight, 1, Swing);
        Transform.ScaleTo(1f, Swing);
        MainControllerObj.instance?.SheetDown?.Play();

        ShowSound(Prefs.GetInt(StoredKeys.Sound) != 1);
        ShowVibration(Prefs.GetInt(StoredKeys.Vibration) != 1);
    }

    /// <summary>Switches the sound on or off and stores the choice.</summary>
    public void Sound_Click()
    {
        var turnOn = Prefs.GetInt(StoredKeys.Sound) != 0;
        Prefs.SetInt(StoredKeys.Sound, turnOn ? 0 : 1);
        ShowSound(turnOn);
    }

    /// <summary>Switches vibration on or off and stores the choice.</summary>
    public void Vibration_Click()
    {
        var turnOn = Prefs.GetInt(StoredKeys.Vibration) != 0;
        Prefs.SetInt(StoredKeys.Vibration, turnOn ? 0 : 1);
        ShowVibration(turnOn);
    }

    /// <summary>Swings the popup out to the right; when it has gone, hides it and the dimmer.</summary>
    public void CrossClick()
    {
        MainPanel?.FadeTo(0f, Swing);
        Transform.ScaleTo(0.8f, Swing);
        MainControllerObj.instance?.SheetUp?.Play();
        Transform.LocalRotateTo(25f, Swing);
        Transform.LocalJumpTo(new Vector3(1500f, 0f, 0f), JumpHeight, 1, Swing).OnComplete(() =>
        {
            MainPanel?.GameObject.SetActive(false);
            GameObject.SetActive(false);
        });
    }

    private void ShowSound(bool on)
    {
        if (MusicBtn != null) MusicBtn.Sprite = on ? Music_On : Music_Off;
        Engine.Audio.Volume = on ? 1f : 0f;
    }

    private void ShowVibration(bool on)
    {
        if (VibBtn != null) VibBtn.Sprite = on ? Vibraton_On : Vibration_Off;
    }
}
