using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The scene's buttons: glossy faces from the UI kit with an icon or a label, each tap with a soft click.</summary>
internal static class ButtonKit
{
    /// <summary>How much of a round face an icon covers.</summary>
    private const float IconShare = 0.56f;

    /// <summary>A waiting (not interactable) button looks softly faded rather than grey.</summary>
    private static readonly Color Waiting = new(1f, 0.93f, 0.97f, 0.7f);

    /// <summary>
    /// A round button of <paramref name="color"/>, <paramref name="size"/> across, with <paramref name="icon"/>
    /// on its face covering <paramref name="iconShare"/> of it.
    /// </summary>
    public static Button Round(Transform parent, string name, ButtonColor color, Sprite icon, Vector2 position, float size, Action? onClick = null, float iconShare = IconShare)
    {
        var face = SceneKit.Image(parent, name, UiKit.Button(color, ButtonShape.Round), position, new Vector2(size, size));
        var button = face.GameObject.AddComponent<Button>();
        button.DisabledColor = Waiting;
        OnFace(face.Transform, "Icon", icon, size * iconShare, size);
        if (onClick != null) OnClick(button, onClick);
        return button;
    }

    /// <summary>A pill button of <paramref name="color"/> with a white <paramref name="label"/> on its face.</summary>
    public static Button Pill(Transform parent, string name, ButtonColor color, string label, Vector2 position, Vector2 size, Action? onClick = null)
    {
        var face = SceneKit.Image(parent, name, UiKit.Button(color, ButtonShape.Pill), position, size);
        face.Type = ImageType.Sliced;
        var button = face.GameObject.AddComponent<Button>();
        var text = Label(face.Transform, label, size.Y * 0.4f, new Vector2(size.X - 60f, size.Y * 0.7f), SceneColors.Rim(color));
        text.RectTransform!.AnchoredPosition = new Vector2(0f, size.Y * UiKit.FaceLift);
        if (onClick != null) OnClick(button, onClick);
        return button;
    }

    /// <summary>The rose close button of a popup, 110 across.</summary>
    public static Button Close(Transform parent, Vector2 position, Action onClick)
    {
        var face = SceneKit.Image(parent, "CloseBtn", UiKit.CloseButton, position, new Vector2(110f, 110f));
        var button = face.GameObject.AddComponent<Button>();
        OnClick(button, onClick);
        return button;
    }

    /// <summary>A picture on a button face of <paramref name="faceHeight"/>, centred on the raised part of the face.</summary>
    public static Image OnFace(Transform face, string name, Sprite picture, float size, float faceHeight)
    {
        var aspect = picture.PixelRect.Height / picture.PixelRect.Width;
        var box = aspect > 1f ? new Vector2(size / aspect, size) : new Vector2(size, size * aspect);
        return SceneKit.Picture(face, name, picture, new Vector2(0f, faceHeight * UiKit.FaceLift), box);
    }

    /// <summary>White rounded lettering with a soft coloured rim, the way every label of the game is written.</summary>
    public static Text Label(Transform parent, string value, float fontSize, Vector2 size, Color rim)
    {
        var text = SceneKit.Text(parent, "Label", value, fontSize, SceneColors.White, size);
        text.OutlineColor = rim;
        text.OutlineWidth = fontSize * 0.08f;
        return text;
    }

    /// <summary>Makes a tap on <paramref name="button"/> click softly, then run <paramref name="action"/>.</summary>
    public static void OnClick(Button button, Action action)
    {
        button.OnClick.AddListener(PlayClick);
        button.OnClick.AddListener(action);
    }

    private static void PlayClick()
    {
        if (SoundManagerObj.instance is { } sounds) sounds.Play_BtnEffect(GameRandom.Pick(sounds.Clicks));
    }
}
