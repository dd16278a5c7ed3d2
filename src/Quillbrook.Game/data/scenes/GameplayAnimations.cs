using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The gameplay scene's little motions, as procedural clips. Each moves its object relative to the
/// pose it rests in, and only in scale, rotation or colour where something else moves the object too.
/// </summary>
internal static class GameplayAnimations
{
    /// <summary>The background's trigger, fired as each item grid opens.</summary>
    public const string Scrolling = "Scrolling";

    private const string Still = "Still";

    /// <summary>
    /// The room's motion: resting still, and on "Scrolling" one slow breath — a slight zoom with a
    /// small sway, never so far that an edge of the room shows.
    /// </summary>
    public static Animator RoomBreath(GameObject room)
    {
        var animator = room.AddComponent<Animator>();
        animator.AddClip(new AnimationClip(Still, 1f, static (_, _) => { }));
        animator.AddClip(new AnimationClip(Scrolling, 1.4f, static (a, t) =>
        {
            var u = Math.Clamp(t / 1.4f, 0f, 1f);
            var swell = MathF.Sin(MathF.PI * u);
            var rest = a.RestPose;
            // The zoom adds 21.6 px of margin per unit of swell at each side; the sway stays within 16.
            a.Transform.LocalScale = rest.LocalScale * (1f + 0.04f * swell);
            a.Transform.LocalPosition = rest.LocalPosition + new Vector3(8f * MathF.Sin(MathF.Tau * u), 6f * swell, 0f);
        }, loop: false));
        animator.AddTransition(Scrolling, Still);
        animator.AddTrigger(Scrolling, Scrolling);
        animator.DefaultClip = Still;
        return animator;
    }

    /// <summary>A soft heartbeat in scale while the gift waits to be opened; off until the gift is ready.</summary>
    public static Animator GiftPulse(GameObject button) => Looping(button, "Pulse", 0.9f, on: false, static (a, u) =>
    {
        var beat = MathF.Sin(MathF.PI * u);
        a.Transform.LocalScale = a.RestPose.LocalScale * (1f + 0.08f * beat * beat);
    });

    /// <summary>The buy button's call: it breathes twice while the rays behind it (child <paramref name="shine"/>) turn once.</summary>
    public static Animator ShiningPulse(GameObject button, Transform shine) => Looping(button, "Shine", 2.4f, on: true, (a, u) =>
    {
        var beat = MathF.Sin(MathF.Tau * u);
        a.Transform.LocalScale = a.RestPose.LocalScale * (1f + 0.05f * beat * beat);
        shine.LocalEulerAngles = new Vector3(0f, 0f, -360f * u);
    });

    /// <summary>A drag hint's glow: its picture breathes between faint and clear while it swings towards the hair; off until handed out.</summary>
    public static Animator HintGlow(GameObject hint) => Looping(hint, "Glow", 0.8f, on: false, static (a, u) =>
    {
        if (a.ColorTarget is not { } tint) return;
        var wave = MathF.Sin(MathF.PI * u);
        tint.Color = tint.Color.WithAlpha(0.45f + 0.4f * wave * wave);
    });

    /// <summary>The tutorial hand: it fades in on the tool, slides by <paramref name="travel"/> towards the hair, fades and starts over.</summary>
    public static Animator HandDrag(GameObject hand, Vector2 travel) => Looping(hand, "Drag", 1.6f, on: true, (a, u) =>
    {
        var done = Math.Clamp((u - 0.1f) / 0.6f, 0f, 1f);
        var eased = done * done * (3f - 2f * done);
        a.Transform.LocalPosition = a.RestPose.LocalPosition + new Vector3(travel * eased, 0f);
        var alpha = u < 0.1f ? u / 0.1f : u > 0.8f ? (1f - u) / 0.2f : 1f;
        if (a.ColorTarget is { } tint) tint.Color = tint.Color.WithAlpha(alpha);
    });

    /// <summary>An animator on <paramref name="go"/> looping one clip, sampled by its progress 0..1; switched on or off to begin with.</summary>
    private static Animator Looping(GameObject go, string name, float length, bool on, Action<Animator, float> pose)
    {
        var animator = go.AddComponent<Animator>();
        animator.AddClip(new AnimationClip(name, length, (a, t) => pose(a, t / length)));
        animator.Enabled = on;
        return animator;
    }
}
