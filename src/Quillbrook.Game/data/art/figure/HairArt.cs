using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The six hair locks (index 0..5: left top, middle, back, then right top, middle, back) in four
/// lengths, unstyled in each natural texture and in the five style families. Every lock has a hair
/// sprite and a shade sprite, both at the lock's box (<see cref="FigureLayout.LeftTopHair"/> …).
/// The hair is near white: the renderer multiplies it by the client's hair colour. The shade is
/// drawn over the hair untinted (white); it holds translucent plum shadows and white light, and the
/// highlight flash tweens its colour to black and back. Draw order: back, middle, then top locks,
/// over the body and dress.
/// </summary>
public static class HairArt
{
    /// <summary>Lengths per lock: 0 near the chin … 3 at the waist.</summary>
    public const int LengthCount = 4;

    private static readonly Dictionary<(int Lock, LockStyle Style, HairTexture Texture, int Length), (Sprite Hair, Sprite Shade)> Sprites = Build();

    /// <summary>
    /// The hair and shade sprites of lock <paramref name="lockIndex"/> in <paramref name="style"/> at
    /// <paramref name="length"/>; <paramref name="texture"/> picks the unstyled look and is ignored once styled.
    /// The same pair is returned for the same arguments.
    /// </summary>
    public static (Sprite Hair, Sprite Shade) Lock(int lockIndex, LockStyle style, int length, HairTexture texture = HairTexture.Straight)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lockIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(lockIndex, HairLock.Count);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(length, LengthCount);
        return Sprites[(lockIndex, style, style == LockStyle.None ? texture : HairTexture.Straight, length)];
    }

    /// <summary>Every hair and shade sprite, lock by lock.</summary>
    public static IEnumerable<Sprite> All => Sprites.Values.SelectMany(p => new[] { p.Hair, p.Shade });

    private static Dictionary<(int, LockStyle, HairTexture, int), (Sprite, Sprite)> Build()
    {
        var sprites = new Dictionary<(int, LockStyle, HairTexture, int), (Sprite, Sprite)>();
        var looks = Enum.GetValues<HairTexture>().Select(t => (Style: LockStyle.None, Texture: t))
            .Concat(Enum.GetValues<LockStyle>().Skip(1).Select(s => (Style: s, Texture: HairTexture.Straight)));
        for (var i = 0; i < HairLock.Count; i++)
            foreach (var (style, texture) in looks)
                for (var length = 0; length < LengthCount; length++)
                    sprites[(i, style, texture, length)] = Pair(new HairLock(i), style, texture, length);
        return sprites;
    }

    private static (Sprite, Sprite) Pair(HairLock hairLock, LockStyle style, HairTexture texture, int length)
    {
        var look = LockLooks.For(style, texture);
        var name = $"{hairLock.Name}_{(style == LockStyle.None ? "Natural" + texture : style.ToString())}_{length}";
        var box = hairLock.Box;
        return (LazyArt.Sprite(name, box.Width, box.Height, c => LockDrawing.Hair(c, hairLock, look, length)),
            LazyArt.Sprite(name + "_Shade", box.Width, box.Height, c => LockDrawing.Shade(c, hairLock, look, length)));
    }
}
