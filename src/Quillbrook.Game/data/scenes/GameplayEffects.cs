using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The scene's particle effects: the confetti of a finished level, and the sparkles and hearts of happy moments.</summary>
internal static class GameplayEffects
{
    /// <summary>Drawn in front of the client and the tools.</summary>
    private const int SortingOrder = 60;

    private static readonly Color[] Confetti =
        [Color.FromHex(Palette.Pink.Base), Color.FromHex(Palette.Gold.Base), Color.FromHex(Palette.Lilac.Base), Color.FromHex(Palette.Mint.Base), Color.FromHex(Palette.Sky.Base)];

    private static readonly Color[] Sparkle = [Color.FromHex(Palette.Gold.Light), Color.FromHex(Palette.Pink.Light), Color.White];

    /// <summary>Confetti falling from the top of the screen for as long as it is shown; hidden until the level is finished.</summary>
    public static GameObject FinishConfetti(Scene scene)
    {
        var confetti = ConfettiFall(scene, "FinalPar", burst: 90, perSecond: 28f, size: new FloatRange(0.22f, 0.42f));
        confetti.SortingOrder = SortingOrder;
        return confetti.GameObject;
    }

    /// <summary>
    /// Confetti in the game's colours falling from the top of the screen while shown: a first burst of
    /// <paramref name="burst"/> pieces, then <paramref name="perSecond"/>; hidden to begin with.
    /// </summary>
    public static ParticleSystem ConfettiFall(Scene scene, string name, int burst, float perSecond, FloatRange size)
    {
        var go = new GameObject(name, scene);
        go.Transform.Position = SceneKit.WorldFromTopLeft(540f, -60f);
        var confetti = go.AddComponent<ParticleSystem>();
        confetti.MaxParticles = burst + 210;
        confetti.BurstCount = burst;
        confetti.EmissionRate = perSecond;
        confetti.StartLifetime = new FloatRange(3.5f, 5f);
        confetti.StartSpeed = new FloatRange(1f, 3f);
        confetti.Direction = -90f;
        confetti.SpreadAngle = 70f;
        confetti.EmitRadius = 5.5f;
        confetti.Gravity = new Vector2(0f, -1.2f);
        confetti.StartSize = size;
        confetti.EndSizeMultiplier = 0.8f;
        confetti.StartPalette = Confetti;
        confetti.StartRotation = new FloatRange(0f, 360f);
        confetti.RotationSpeed = new FloatRange(-180f, 180f);
        go.SetActive(false);
        return confetti;
    }

    /// <summary>The sound manager's bursts at <paramref name="at"/>: golden sparkles first, rising hearts second.</summary>
    public static ParticleSystem[] Bursts(Scene scene, Vector3 at)
    {
        var sparkles = Burst(scene, "SparklePar", at, 40);
        sparkles.StartLifetime = new FloatRange(0.6f, 1.2f);
        sparkles.StartSpeed = new FloatRange(2f, 5f);
        sparkles.Gravity = new Vector2(0f, -2f);
        sparkles.StartSize = new FloatRange(0.12f, 0.3f);
        sparkles.EndSizeMultiplier = 0.2f;
        sparkles.StartPalette = Sparkle;

        var hearts = Burst(scene, "HeartPar", at, 12);
        hearts.Sprite = UiKit.Heart;
        hearts.StartLifetime = new FloatRange(1f, 1.6f);
        hearts.StartSpeed = new FloatRange(1.5f, 3.5f);
        hearts.Direction = 90f;
        hearts.SpreadAngle = 100f;
        hearts.Gravity = new Vector2(0f, 0.5f);
        hearts.StartSize = new FloatRange(0.35f, 0.6f);
        hearts.EndSizeMultiplier = 0.6f;
        hearts.RotationSpeed = new FloatRange(-40f, 40f);
        return [sparkles, hearts];
    }

    /// <summary>A one-off burst of <paramref name="count"/> that waits to be played.</summary>
    private static ParticleSystem Burst(Scene scene, string name, Vector3 at, int count)
    {
        var go = new GameObject(name, scene);
        go.Transform.Position = at;
        var burst = go.AddComponent<ParticleSystem>();
        burst.Loop = false;
        burst.PlayOnAwake = false;
        burst.Duration = 0.5f;
        burst.EmissionRate = 0f;
        burst.BurstCount = count;
        burst.SortingOrder = SortingOrder;
        return burst;
    }
}
