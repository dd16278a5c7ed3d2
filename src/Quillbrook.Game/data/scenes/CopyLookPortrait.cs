using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// A copy look's portrait on its button: the client's head and shoulders from the figure art, her
/// hair in the look's colour, lengths and style, wearing the look's dress and make-up, cut out of a
/// soft rounded window. It is one picture to tint: its own image and every layer follow its colour.
/// </summary>
internal static class CopyLookPortrait
{
    /// <summary>The figure is drawn at this share of its frame size.</summary>
    private const float Scale = 0.4f;

    /// <summary>The frame row (design pixels, y down) the window is centred on: the face and shoulders.</summary>
    private const float WindowCentreY = 500f;

    /// <summary>The colour a locked look's portrait is shown in: a soft plum shadow of itself.</summary>
    public static readonly Color LockedShadow = Color.FromHex("#5E4A78");

    /// <summary>
    /// Builds the portrait of <paramref name="look"/> played on <paramref name="table"/> with its
    /// <paramref name="target"/> look in <paramref name="hair"/>, <paramref name="size"/> large, under <paramref name="parent"/>.
    /// </summary>
    public static Image Build(Transform parent, Vector2 size, CopyLook look, LevelConfig table, CharacterDefaultState target, Color hair)
    {
        var window = SceneKit.Picture(parent, "Look", UiKit.ItemCell, Vector2.Zero, size);
        window.Type = ImageType.Sliced;
        window.Color = LockedShadow;
        window.GameObject.AddComponent<RectMask2D>();
        var tint = window.GameObject.AddComponent<LayeredTint>();

        var figure = SceneKit.Rect(window.Transform, "Figure", Vector2.Zero, new Vector2(0f, -(FigureLayout.FrameHeight / 2f - WindowCentreY) * Scale));
        void Layer(string name, Sprite sprite, FigureBox box, Color? color = null)
        {
            var image = SceneKit.Picture(figure, name, sprite, box.OffsetFromFrameCentre * Scale, new Vector2(box.Width, box.Height) * Scale);
            image.Color = color ?? Color.White;
            tint.Add(image);
        }
        void Locks(params int[] locks)
        {
            var texture = FigureArt.HairTextureOf(look.Character);
            var styled = CopyLevels.StyledRows(table);
            foreach (var index in locks)
            {
                var row = HairLocks.RowOf(index);
                var style = styled.Contains(row) && Enum.TryParse<LockStyle>(look.HairStyle, out var s) ? s : LockStyle.None;
                var (strands, shade) = HairArt.Lock(index, style, target.hairType[(int)row].hairLength, texture);
                Layer(HairLocks.Names[index], strands, new HairLock(index).Box, hair);
                Layer(HairLocks.Names[index] + "Shade", shade, new HairLock(index).Box);
            }
        }

        Locks(2, 5);
        Layer("Body", FigureArt.Bodies[look.Character], FigureLayout.Body);
        if (target.dressNumber > 0) Layer("Dress", ItemArt.Worn(ACCESSORIES.Dress, target.dressNumber - 1), FigureLayout.Dress);
        Layer("Eyes", FigureArt.EyesOpen(look.Character), FigureLayout.Eyes);
        Layer("Mouth", FigureArt.Mouth(look.Character), FigureLayout.Lips);
        Layer("Lips", ItemArt.Worn(ACCESSORIES.Lipstick, Math.Max(target.lipstickNumber - 1, 0)), FigureLayout.Lips);
        Layer("Brows", ItemArt.Worn(ACCESSORIES.EyeBrow, Math.Max(target.eyeBrowNumber - 1, 0)), FigureLayout.EyeBrow);
        if (target.blushNumber > 0) Layer("Blush", ItemArt.Worn(ACCESSORIES.BlushOn, target.blushNumber - 1), FigureLayout.Blush);
        Locks(1, 4, 0, 3);
        return window;
    }
}
