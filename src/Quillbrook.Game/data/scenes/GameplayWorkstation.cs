using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Data.Sounds;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The styling table: the <see cref="WorkingObj"/> with the client figure's parts, the tools and their
/// sounds, the work point and particles, the item grids and the clip template; the finished-look
/// figure kept out of view for the photo; and the colour brush that paints the hair.
/// </summary>
internal static class GameplayWorkstation
{
    /// <summary>The finished-look figure is this size of the working one.</summary>
    public const float ReadyFigureScale = 0.35f;

    /// <summary>Off to the right of the screen, where the photo step fetches the finished look from.</summary>
    private static readonly Vector3 ReadyFigurePlace = new(16f, 0f, 0f);

    /// <summary>Where a working tool's grip is held: below and right of the head, so its working end reaches the hair.</summary>
    private static readonly Vector3 WorkPointFromHead = new(1.6f, -2.3f, 0f);

    /// <summary>The colour brush's tip, from the handle the finger holds: up and to the left.</summary>
    private static readonly Vector3 TipReach = new(-0.9f, 0.9f, 0f);

    /// <summary>
    /// The painter's origin from the frame's centre. A stroke starts when the brush's own place is
    /// inside the painter's hair box, but the paint comes from the tip; so the box is set back by
    /// the tip's reach, and it is the tip's box that lies over the figure's hair.
    /// </summary>
    private static readonly Vector3 PaintBoxOrigin = new Vector3(0.5f, -1.02f, 0f) - TipReach;

    /// <summary>Where the colour brush waits, beside the hair on the right, in the painter's space.</summary>
    private static readonly Vector3 BrushRest = new Vector3(3.6f, 0.5f, 0f) + TipReach;

    /// <summary>Builds the table and wires it to <paramref name="manager"/>; the grids go on <paramref name="canvas"/>.</summary>
    public static WorkingObj Build(Scene scene, LevelManager manager, FigureParts figure, Transform canvas)
    {
        var go = new GameObject("WorkingObj", scene);
        var table = go.AddComponent<WorkingObj>();
        Tools(table, manager);
        WorkPlace(table, go.Transform);
        Sounds(table, go);
        Figure(table, figure, manager, GameplayClient.Body);
        table._FillBar = manager.LevelBar;
        table.FillImg = manager.LevelBar?.Transform.Find("Fill")?.GameObject.GetComponent<Image>();
        table.AllGrids = GameplayItemGrids.Build(canvas, table);
        table.ToHide = [.. table.AllGrids];
        table.HaiClipPrefab = ClipTemplate(go.Transform);
        table.AddClipDrag = clip => clip.AddComponent<ClipDrag>();

        manager.Workstation = table;
        manager.AddToolDrag = tool => tool.AddComponent<WorkingDrag>();
        ReadyFigure(scene);
        Brush(scene, table.AllGrids[(int)ACCESSORIES.Color]);
        return table;
    }

    private static void Tools(WorkingObj table, LevelManager manager)
    {
        GameObject Tool(TOOLS kind) => manager.hairTools[(int)kind];
        (table.Sccisor, table.Grower, table.Straight, table.Rod1, table.Dryer, table.Brush, table.Comb) =
            (Tool(TOOLS.Scissor), Tool(TOOLS.Grower), Tool(TOOLS.Straightner), Tool(TOOLS.Rod1), Tool(TOOLS.RodDryer), Tool(TOOLS.Brush), Tool(TOOLS.Comb));
    }

    private static void WorkPlace(WorkingObj table, Transform root)
    {
        table.TableObj = new GameObject("TableObj", root).Transform;
        table.HairPos = new GameObject("HairPos", root).Transform;
        table.HairPos.Position = GameplayClient.HeadCentre + WorkPointFromHead;

        var sparkles = new GameObject("WorkingPar", root).AddComponent<ParticleSystem>();
        sparkles.PlayOnAwake = false;
        sparkles.Loop = false;
        sparkles.Duration = 1f;
        sparkles.EmissionRate = 30f;
        sparkles.StartLifetime = new FloatRange(0.5f, 1f);
        sparkles.StartSpeed = new FloatRange(0.8f, 2f);
        sparkles.StartSize = new FloatRange(0.1f, 0.25f);
        sparkles.EndSizeMultiplier = 0.2f;
        sparkles.StartPalette = [Color.FromHex(Palette.Gold.Light), Color.FromHex(Palette.Pink.Light), Color.White];
        sparkles.SortingOrder = GameplayFigure.ClipOrder + 2;
        sparkles.Transform.Position = GameplayClient.HeadCentre;
        table.WorkingPar = sparkles;

        var steam = new GameObject("SteamPar", root).AddComponent<ParticleSystem>();
        steam.PlayOnAwake = false;
        steam.EmissionRate = 18f;
        steam.StartLifetime = new FloatRange(0.6f, 1.1f);
        steam.StartSpeed = new FloatRange(0.4f, 1f);
        steam.Direction = 90f;
        steam.SpreadAngle = 40f;
        steam.StartSize = new FloatRange(0.2f, 0.45f);
        steam.EndSizeMultiplier = 2f;
        steam.StartColor = Color.White.WithAlpha(0.55f);
        steam.SortingOrder = GameplayFigure.ClipOrder + 1;
        table.SteamPar = steam;
    }

    private static void Sounds(WorkingObj table, GameObject owner)
    {
        AudioSource Loop(AudioClip clip)
        {
            var source = owner.AddComponent<AudioSource>();
            source.Clip = clip;
            source.Loop = true;
            return source;
        }

        table.ScissorSound = Loop(ToolSounds.Scissor);
        table.HairGrowSound = Loop(ToolSounds.Grower);
        table.StraightSound = Loop(ToolSounds.Straightener);
        table.RodSound = Loop(ToolSounds.Rod);
        table.CurlSound = Loop(ToolSounds.Dryer);
        table.CombSound = Loop(ToolSounds.Comb);
        table.BrushSound = Loop(ToolSounds.Brush);
    }

    private static void Figure(WorkingObj table, FigureParts figure, LevelManager manager, int body)
    {
        figure.WireInto(table);
        table.AllChar = figure.Bodies;
        table.CharHAndle = manager.CharPanel;
        GameplayHairSets.AddHandlers(figure.Locks);

        table.ClipParent = figure.ClipParent;
        Pictures(table, body);
    }

    private static void Pictures(WorkingObj table, int body)
    {
        List<Sprite> Worn(ACCESSORIES kind) => [.. ItemArt.Worn(kind)];
        table.Wigs_Sp = Worn(ACCESSORIES.Wig);
        table.Wigs_Shade = [.. ItemArt.WigShades];
        table.Blushes_Sp = Worn(ACCESSORIES.BlushOn);
        table.Eyeshadow_Sp = Worn(ACCESSORIES.EyeShadow);
        table.closeEyeshadow_Sp = [.. ItemArt.ClosedLids(body)];
        table.Lipsick_Sp = Worn(ACCESSORIES.Lipstick);
        table.Eyelash_Sp = Worn(ACCESSORIES.EyeLashes);
        table.Eyebrow_Sp = Worn(ACCESSORIES.EyeBrow);
        table.Lens_Sp = Worn(ACCESSORIES.Lens);
        table.Dress_Sp = Worn(ACCESSORIES.Dress);
        table.HairBands_Sp = Worn(ACCESSORIES.HBand);
        table.HairClips_Sp = Worn(ACCESSORIES.HClips);
        table.Earings_Sp = Worn(ACCESSORIES.Earings);
        table.Necklace_Sp = Worn(ACCESSORIES.Necklace);
    }

    /// <summary>The hidden clip every placed clip is copied from: a picture the player can drag, and throw away.</summary>
    private static GameObject ClipTemplate(Transform root)
    {
        var clip = SceneKit.WorldSprite(root, "HaiClipPrefab", null, Vector3.Zero, GameplayFigure.ClipOrder);
        clip.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(FigureLayout.HairClipSize, FigureLayout.HairClipSize) / SceneKit.PixelsPerUnit;
        // Its copies go into the clips' pixel space; this scale brings them back to the figure's size.
        clip.Transform.LocalScale = new Vector3(SceneKit.PixelsPerUnit, SceneKit.PixelsPerUnit, 1f);
        clip.GameObject.SetActive(false);
        return clip.GameObject;
    }

    /// <summary>The finished-look figure: a display-only copy of the client whose locks the hair work keeps in step.</summary>
    private static void ReadyFigure(Scene scene)
    {
        var root = new GameObject("ReadyCharObj", scene);
        root.Transform.Position = ReadyFigurePlace;
        root.Transform.LocalScale = new Vector3(ReadyFigureScale, ReadyFigureScale, 1f);
        var parts = GameplayFigure.Build(root.Transform, GameManager.Instance.Char_Num, touchable: false);
        var figure = root.AddComponent<ReadyCharObj>();
        parts.WireInto(figure);
        parts.Bodies[GameplayClient.Body].SetActive(true);
    }

    /// <summary>The colour brush, waiting beside the hair while painting is on, and the stroke template it draws with.</summary>
    private static void Brush(Scene scene, GameObject colorGrid)
    {
        var go = new GameObject("DotManager", scene);
        // The painter's hair box is measured from here: the middle of the figure's hair, nudged to the box's own centre.
        go.Transform.Position = GameplayClient.FrameCentre + PaintBoxOrigin;
        var painter = go.AddComponent<DotManager>();
        var brush = SceneKit.WorldSprite(go.Transform, "ColorBrush", ToolArt.Tool(TOOLS.Brush), BrushRest, GameplayFigure.ClipOrder + 5);
        brush.GameObject.AddComponent<ColorBrushShow>();
        brush.Enabled = false;
        var tip = new GameObject("BrushPoint", brush.Transform);
        tip.Transform.LocalPosition = TipReach;
        painter.currentBrush = brush.GameObject;

        var dot = new GameObject("Dot", go.Transform);
        var line = dot.AddComponent<LineRenderer>();
        line.UseWorldSpace = true;
        line.Width = 0.28f;
        dot.SetActive(false);
        painter.dot = dot;
        painter.CurrObj = new GameObject("Strokes", go.Transform).Transform;
        var sparkles = new GameObject("ColorPar", go.Transform).AddComponent<ParticleSystem>();
        sparkles.PlayOnAwake = false;
        sparkles.EmissionRate = 20f;
        sparkles.StartLifetime = new FloatRange(0.3f, 0.6f);
        sparkles.StartSize = new FloatRange(0.08f, 0.18f);
        sparkles.SortingOrder = GameplayFigure.ClipOrder + 4;
        painter.ColorPar = sparkles;
        painter.ColorGrid = colorGrid;
    }
}
