using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The copy game's part of the salon: the hint card that pops up over the client, pointing to the
/// styling tool of the chosen look (or saying it is only cut or grown), and the component that
/// sets the copy look's table up.
/// </summary>
internal static class GameplayHintPanel
{
    private static readonly Vector2 CardSize = new(640f, 560f);
    private static readonly Vector2 WellSize = new(270f, 270f);

    /// <summary>Builds the hidden hint card on <paramref name="canvas"/> and the copy game's start in <paramref name="scene"/>.</summary>
    public static void Build(Scene scene, Transform canvas, LevelManager manager)
    {
        var card = SceneKit.Picture(canvas, "HintPanel", UiKit.PopupPanel, new Vector2(0f, 430f), CardSize);
        card.Type = ImageType.Sliced;
        var title = ButtonKit.Label(card.Transform, "Copy the look!", 56f, new Vector2(CardSize.X - 80f, 100f), SceneColors.PinkRim);
        title.RectTransform!.AnchoredPosition = new Vector2(0f, CardSize.Y / 2f - 96f);
        var hint = card.GameObject.AddComponent<HintPanel>();

        var well = SceneKit.Picture(card.Transform, "ShadeBtn2", UiKit.Button(ButtonColor.Mint, ButtonShape.Round), new Vector2(0f, 10f), WellSize).Transform;
        hint.Straight = Tool(well, "Straight", TOOLS.Straightner);
        hint.Curl = Tool(well, "Curl", TOOLS.Rod1);
        hint.Dry = Tool(well, "Dry", TOOLS.RodDryer);
        hint.Brush = Tool(well, "Brush", TOOLS.Brush);
        hint.Comb = Tool(well, "Comb", TOOLS.Comb);
        SceneKit.Picture(well, "Hand", Icons.HandPointer, new Vector2(165f, -80f), new Vector2(140f, 140f));
        SceneKit.Text(well, "Note", "Use this tool!", 50f, SceneColors.Ink, new Vector2(CardSize.X - 80f, 80f), new Vector2(0f, -190f));
        hint.ShadeBtn2 = well.GameObject;

        var lengthOnly = SceneKit.Rect(card.Transform, "LengthOnly", new Vector2(CardSize.X - 80f, 360f), new Vector2(0f, -50f));
        SceneKit.Picture(lengthOnly, "Scissor", ToolArt.Tool(TOOLS.Scissor), new Vector2(-120f, 50f), new Vector2(200f, 200f));
        SceneKit.Picture(lengthOnly, "Grower", ToolArt.Tool(TOOLS.Grower), new Vector2(120f, 50f), new Vector2(200f, 200f));
        SceneKit.Text(lengthOnly, "Note", "Just cut or grow!", 50f, SceneColors.Ink, new Vector2(CardSize.X - 80f, 80f), new Vector2(0f, -130f));
        hint.LengthOnly = lengthOnly.GameObject;
        card.GameObject.SetActive(false);

        var start = new GameObject("CopyGameStart", scene).AddComponent<CopyGameStart>();
        start.Manager = manager;
        start.Hint = hint;
        start.ReferencePictures = table => ReferenceArt.Pictures(table.levelData, table.successState, GameplayClient.Body);
    }

    private static GameObject Tool(Transform well, string name, TOOLS tool)
    {
        var picture = ButtonKit.OnFace(well, name, ToolArt.Tool(tool), WellSize.X * 0.66f, WellSize.Y);
        picture.GameObject.SetActive(false);
        return picture.GameObject;
    }
}
