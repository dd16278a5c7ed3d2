using Quillbrook.Engine.Core;

namespace Quillbrook.Desktop.Graphics;

/// <summary>A tint as premultiplied bytes, the form the window draws every colour in.</summary>
internal readonly record struct PremultipliedColor(byte R, byte G, byte B, byte A)
{
    public static PremultipliedColor From(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new PremultipliedColor(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
