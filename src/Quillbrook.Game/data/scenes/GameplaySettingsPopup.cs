using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The settings popup: two big round switches, for the sound and for vibration, that show their state in their icon.</summary>
internal static class GameplaySettingsPopup
{
    private const float SwitchSize = 200f;

    /// <summary>Builds the popup in <paramref name="layer"/>, waiting swung away to the right as a close leaves it.</summary>
    public static SettingsObj Build(Transform layer, Image dimmer)
    {
        SettingsObj settings = null!;
        var card = PopupKit.Card(layer, "SettingsPop", "Settings", new Vector2(760f, 640f), Vector2.Zero, () => settings.CrossClick());
        settings = card.GameObject.AddComponent<SettingsObj>();
        settings.MainPanel = dimmer;
        settings.Music_On = Icons.SoundOn;
        settings.Music_Off = Icons.SoundOff;
        settings.Vibraton_On = Icons.VibrationOn;
        settings.Vibration_Off = Icons.VibrationOff;
        settings.MusicBtn = Switch(card, "SoundBtn", "Sound", ButtonColor.Pink, Icons.SoundOn, -160f, () => settings.Sound_Click());
        settings.VibBtn = Switch(card, "VibrationBtn", "Vibration", ButtonColor.Mint, Icons.VibrationOn, 160f, () => settings.Vibration_Click());

        card.LocalPosition = new Vector3(1500f, 0f, 0f);
        card.LocalEulerAngles = new Vector3(0f, 0f, 25f);
        card.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        card.GameObject.SetActive(false);
        return settings;
    }

    /// <summary>A switch with its name under it; returns the icon image whose picture shows the state.</summary>
    private static Image Switch(RectTransform card, string name, string caption, ButtonColor color, Sprite icon, float x, Action onClick)
    {
        var button = ButtonKit.Round(card, name, color, icon, new Vector2(x, -20f), SwitchSize, onClick);
        SceneKit.Text(card, name + "Caption", caption, 46f, SceneColors.Ink, new Vector2(300f, 70f), new Vector2(x, -170f));
        return button.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;
    }
}
