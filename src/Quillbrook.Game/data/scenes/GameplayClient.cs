using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The client's place in the middle of the salon: the character frame <c>CharPanel</c> and the
/// client figure inside it, drawn by <see cref="GameplayFigure"/>; the locks start at their longest
/// and the styling table sets each level's start lengths and items.
/// </summary>
internal static class GameplayClient
{
    /// <summary>The frame's centre: the middle of the screen, a little above it.</summary>
    public static readonly Vector3 FrameCentre = SceneKit.WorldFromTopLeft(540f, 880f);

    /// <summary>The figure is drawn at this scale in its frame, leaving room for the tool tray below.</summary>
    public const float FigureScale = 0.8f;

    /// <summary>The head's centre in the world, where sparkles and hearts burst.</summary>
    public static Vector3 HeadCentre =>
        FrameCentre + new Vector3(0f, (FigureLayout.FrameHeight / 2f - FigureLayout.HeadCentreY) * FigureScale / SceneKit.PixelsPerUnit, 0f);

    /// <summary>The body the client is drawn with: the character chosen for this game, within the bodies there are.</summary>
    public static int Body => Math.Clamp(GameManager.Instance.Char_Num, 0, FigureArt.Bodies.Count - 1);

    /// <summary>Builds the frame and the client figure in it and gives the locks to <paramref name="manager"/>.</summary>
    public static FigureParts Build(Scene scene, LevelManager manager)
    {
        var panel = new GameObject("CharPanel", scene);
        panel.Transform.Position = FrameCentre;
        manager.CharPanel = panel;

        var figure = new GameObject("Figure", panel.Transform).Transform;
        figure.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        FloorShadow(figure);
        var parts = GameplayFigure.Build(figure, GameManager.Instance.Char_Num, touchable: true);
        manager.characterHair = parts.Locks;
        return parts;
    }

    private static void FloorShadow(Transform figure)
    {
        var feet = new Vector3(0f, -(FigureLayout.FrameHeight / 2f - 40f) / SceneKit.PixelsPerUnit, 0f);
        var shadow = SceneKit.WorldSprite(figure, "FloorShadow", new Sprite("FloorShadow", BuiltInTextures.SoftDot), feet, -1);
        shadow.Color = SceneColors.Plum.WithAlpha(0.2f);
        shadow.Transform.LocalScale = new Vector3(11f, 1.8f, 1f);
    }
}
