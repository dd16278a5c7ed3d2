using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>Shows the colour brush only while the styling table's painting is on; the rest of the level it stays out of sight.</summary>
internal sealed class ColorBrushShow : Behaviour
{
    protected override void Update()
    {
        if (GetComponent<SpriteRenderer>() is { } picture) picture.Enabled = WorkingObj.instance is { Coloring: true };
    }
}
