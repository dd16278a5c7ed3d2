using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The shade drawn over each length variant of a lock (the variant's child 1). Its colour is the
/// lock's highlight: white is none, and a touched variant flashes dark and back. Every change keeps
/// the shade's own alpha.
/// </summary>
internal static class HairShades
{
    private const float FlashSeconds = 0.3f;
    private const float FlashBackDelay = 0.85f;

    /// <summary>The shade of a length variant, if it has one.</summary>
    public static SpriteRenderer? Of(GameObject variant) =>
        variant.Transform.ChildCount > 1 ? variant.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>() : null;

    /// <summary>Turns the shade of every hair picture white; running flashes carry on.</summary>
    public static void WhitenAll(IEnumerable<SpriteRenderer> hairs)
    {
        foreach (var hair in hairs)
            if (Of(hair.GameObject) is { } shade) Whiten(shade);
    }

    /// <summary>Ends the highlight of one hair picture: its shade stops flashing and turns white.</summary>
    public static void Clear(SpriteRenderer hair)
    {
        if (hair.Transform.ChildCount < 2) return;
        var shadeObject = hair.Transform.GetChild(1).GameObject;
        shadeObject.KillTweens();
        if (shadeObject.GetComponent<SpriteRenderer>() is { } shade) Whiten(shade);
    }

    /// <summary>Flashes a touched variant's shade: dark over 0.3 s, and back to white over 0.3 s from 0.85 s on.</summary>
    public static void Flash(GameObject variant)
    {
        if (Of(variant) is not { } shade) return;
        var alpha = shade.Color.A;
        shade.ColorTo(Color.Black.WithAlpha(alpha), FlashSeconds);
        shade.ColorTo(Color.White.WithAlpha(alpha), FlashSeconds).SetDelay(FlashBackDelay);
    }

    private static void Whiten(SpriteRenderer shade) => shade.Color = Color.White.WithAlpha(shade.Color.A);
}
