using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>The grid icon that stands for the wanted item of a kind in the results and the order list.</summary>
public static class WantedIcon
{
    /// <summary>The icon of item <paramref name="number"/> of <paramref name="kind"/>; for none (0) or a number past the list, the kind's first icon.</summary>
    public static Sprite For(ACCESSORIES kind, int number)
    {
        var icons = ItemArt.Icons(kind);
        return icons[number > 0 && number <= icons.Count ? number - 1 : 0];
    }
}
