using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Ads;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Data.Sounds;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The main menu "1.MainMenu": the title, the big Play button, the ways into free styling and copy
/// mode, and along the bottom the sound switch, the privacy notice and the rating prompt, which
/// also comes up by itself on every third start of the menu until the player rates.
/// </summary>
public static class MainMenuSceneBuilder
{
    /// <summary>The scene as the engine loads it by name.</summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build);

    private static readonly Vector2 ModeButton = new(640f, 160f);
    private const float CornerButton = 170f;

    private static void Build(Scene scene)
    {
        var canvas = MenuScreen.Open(scene);
        var menu = new GameObject("MainObj", scene).AddComponent<MainObj>();
        menu.Browser = Device.Browser;
        menu.PrivacyAddress = GameLinks.PrivacyPolicy;
        menu.SheetDown = Sound(menu.GameObject, UiSounds.SheetDown);
        menu.SheetUp = Sound(menu.GameObject, UiSounds.SheetUp);

        MenuScreen.Title(canvas, SplashSceneBuilder.Title, new Vector2(0f, 560f), 1f);

        var play = SceneKit.Image(canvas, "PlayBtn", Icons.Play, new Vector2(0f, -90f), new Vector2(340f, 340f));
        ButtonKit.OnClick(play.GameObject.AddComponent<Button>(), menu.Play_Click);
        GameplayAnimations.GiftPulse(play.GameObject).Enabled = true;

        ButtonKit.Pill(canvas, "FreeModeBtn", ButtonColor.Mint, "Free style", new Vector2(0f, -430f), ModeButton, SceneLinks.To(scene, SceneNames.CharSelection, throughLoading: true).Go);
        ButtonKit.Pill(canvas, "CopyModeBtn", ButtonColor.Lilac, "Copy looks", new Vector2(0f, -600f), ModeButton, SceneLinks.To(scene, SceneNames.ChallengeMode, throughLoading: true).Go);

        var sound = ButtonKit.Round(canvas, "SoundBtn", ButtonColor.Pink, Icons.SoundOn, new Vector2(-300f, -810f), CornerButton, menu.SoundControl);
        menu.SoundBtn = sound.Transform.Find("Icon")!.GameObject.GetComponent<Image>();
        menu.SOundOn = Icons.SoundOn;
        menu.SoundOff = Icons.SoundOff;
        ButtonKit.Pill(canvas, "PrivacyBtn", ButtonColor.Mint, "Privacy", new Vector2(0f, -810f), new Vector2(300f, 120f), menu.PrivacyClick);
        ButtonKit.Round(canvas, "RateBtn", ButtonColor.Gold, UiKit.Star(true), new Vector2(300f, -810f), CornerButton, menu.RAteBtnClick);

        var rater = new GameObject("PopupHandler_Zel", scene).AddComponent<PopupHandler_Zel>();
        rater.Browser = Device.Browser;
        rater.rates_us = GameLinks.StorePage;
        MainMenuPopups.Build(canvas, menu, rater);
    }

    private static AudioSource Sound(GameObject owner, AudioClip clip)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }
}
