using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Lets a picture made of several images be coloured as one: this object's image is the picture,
/// and every layer added shows its own colour times the picture's colour, so tinting the picture
/// (a locked look's shadow, white when it opens) tints it whole.
/// </summary>
public sealed class LayeredTint : Behaviour
{
    private readonly List<(Image Layer, Color Own)> _layers = [];
    private Color? _applied;

    /// <summary>Adds <paramref name="layer"/>, keeping its present colour as its own.</summary>
    public void Add(Image layer) => _layers.Add((layer, layer.Color));

    protected override void LateUpdate()
    {
        if (GetComponent<Image>() is not { } picture || picture.Color == _applied) return;
        _applied = picture.Color;
        foreach (var (layer, own) in _layers) layer.Color = own * picture.Color;
    }
}
