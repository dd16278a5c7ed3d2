using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>Anything drawn with a tint colour (sprites, UI images, texts, lines); colour and fade tweens target it.</summary>
public interface IColored
{
    Color Color { get; set; }
}
