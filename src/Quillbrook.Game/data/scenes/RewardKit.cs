using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The pieces the reward popups share: their particle effects over the popups, a looping motion, a gem price tag and a tap-through cover.</summary>
internal static class RewardKit
{
    /// <summary>Drawn over the whole overlay canvas, popups included.</summary>
    private const int OverPopups = Canvas.OverlayLayer + 1;

    /// <summary>Confetti raining from the top of the screen over the popups for as long as it is shown; hidden to begin with.</summary>
    public static GameObject ConfettiRain(Scene scene, string name)
    {
        var confetti = GameplayEffects.ConfettiFall(scene, name, burst: 70, perSecond: 26f, size: new FloatRange(0.2f, 0.4f));
        confetti.SortingLayer = OverPopups;
        return confetti.GameObject;
    }

    /// <summary>A burst of sparkles and hearts at the world point <paramref name="at"/>, over the popups, waiting to be played.</summary>
    public static ParticleSystem Burst(Scene scene, string name, Vector3 at)
    {
        var go = new GameObject(name, scene);
        go.Transform.Position = at;
        var burst = go.AddComponent<ParticleSystem>();
        burst.Loop = false;
        burst.PlayOnAwake = false;
        burst.Duration = 0.5f;
        burst.EmissionRate = 0f;
        burst.BurstCount = 60;
        burst.StartLifetime = new FloatRange(0.7f, 1.4f);
        burst.StartSpeed = new FloatRange(3f, 7f);
        burst.Gravity = new Vector2(0f, -3f);
        burst.StartSize = new FloatRange(0.15f, 0.4f);
        burst.EndSizeMultiplier = 0.2f;
        burst.StartPalette = [Color.FromHex(Palette.Gold.Light), Color.FromHex(Palette.Pink.Light), Color.White, Color.FromHex(Palette.Gold.Base)];
        burst.SortingLayer = OverPopups;
        return burst;
    }

    /// <summary>An animator on <paramref name="go"/> looping <paramref name="pose"/> (given the progress 0..1) over <paramref name="seconds"/>; off to begin with.</summary>
    public static Animator Looping(GameObject go, string clip, float seconds, Action<Animator, float> pose)
    {
        var animator = go.AddComponent<Animator>();
        animator.AddClip(new AnimationClip(clip, seconds, (a, t) => pose(a, t / seconds)));
        animator.Enabled = false;
        return animator;
    }

    /// <summary>A gem and an amount side by side on a cream plate, <paramref name="width"/> wide.</summary>
    public static void GemPrice(Transform parent, string name, int amount, Vector2 position, float width = 220f)
    {
        var plate = SceneKit.Picture(parent, name, UiKit.GemCounterPlate, position, new Vector2(width, width * 120f / 340f));
        var height = plate.RectTransform!.SizeDelta.Y;
        SceneKit.Picture(plate.Transform, "Gem", Icons.Gem, new Vector2(-width * 0.32f, 0f), new Vector2(height * 0.72f, height * 0.72f));
        SceneKit.Text(plate.Transform, "Amount", amount.ToString(), height * 0.5f, SceneColors.Plum, new Vector2(width * 0.55f, height * 0.8f), new Vector2(width * 0.15f, 1f));
    }

    /// <summary>A caption in the game's ink.</summary>
    public static Text Caption(Transform parent, string name, string value, float size, Vector2 box, Vector2 position) =>
        SceneKit.Text(parent, name, value, size, SceneColors.Ink, box, position);
}
