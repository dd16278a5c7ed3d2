using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The trophies panel, opened from the results: a row each for gold, silver and bronze with a greyed,
/// locked trophy until it is won, the row's name, its goal and a bar towards it. It has a canvas of its
/// own, drawn above the results and the copy of the player's look.
/// </summary>
internal static class GameplayAchievements
{
    private const float RowWidth = 820f, RowHeight = 220f, GroupX = 170f;
    private static readonly Color Greyed = new(0.62f, 0.56f, 0.72f, 0.45f);

    /// <summary>Builds the hidden panel; its <see cref="AchieveObj"/> sets the trophies the first time it is shown.</summary>
    public static AchieveObj Build(Scene scene, MainControllerObj controller)
    {
        var canvas = SceneKit.OverlayCanvas(scene, "TrophyCanvas");
        canvas.SortingLayer = GameplayResultsPopup.LookLayer - Canvas.OverlayLayer + 2;
        SheetPopup sheet = null!;
        var card = PopupKit.Card(canvas.Transform, "AchivePanel", "Trophies", new Vector2(900f, 1000f), new Vector2(0f, SheetPopup.AwayY), () => sheet.Close());
        sheet = card.GameObject.AddComponent<SheetPopup>();
        sheet.OpenPosition = new Vector2(0f, 60f);
        sheet.SheetDown = controller.SheetDown;
        sheet.SheetUp = controller.SheetUp;

        var panel = card.GameObject.AddComponent<AchieveObj>();
        panel.AchivePanel = card.GameObject;
        (panel.GoldenTrophy, panel.Emp_GoldenBar, panel.MainGold, panel.GoldenBar, panel.Gp_text) =
            Row(card, "Gold", Icons.TrophyGold, 200f, "Star stylist", $"Get 3 stars {AchieveObj.GoldGoal} times");
        (panel.SilverTrophy, panel.Emp_SilverBar, panel.MainSilver, panel.SilverBar, panel.Sp_text) =
            Row(card, "Silver", Icons.TrophySilver, -40f, "Rising star", $"Get 2 stars {AchieveObj.SilverGoal} times");
        (panel.BronzeTrophy, panel.Emp_BronzeBar, panel.MainBronze, panel.BronzeBar, panel.Bp_text) =
            Row(card, "Bronze", Icons.TrophyBronze, -280f, "Busy salon", $"Finish {AchieveObj.BronzeGoal} looks");

        card.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// One trophy's row: the trophy (hidden until won), the not-yet pieces — greyed trophy, padlock,
    /// "keep going", the goal and the row's name, which stays — and the group of name, bar and percentage.
    /// </summary>
    private static (GameObject Trophy, GameObject[] Placeholders, RectTransform Group, Image Bar, Text Percent) Row(
        RectTransform card, string rank, Sprite trophy, float y, string name, string goal)
    {
        var plate = SceneKit.Picture(card, rank + "Row", UiKit.ItemCell, new Vector2(0f, y), new Vector2(RowWidth, RowHeight));
        plate.Type = ImageType.Sliced;
        var row = plate.Transform;
        var trophyX = -RowWidth / 2f + 120f;

        var earned = SceneKit.Picture(row, rank + "Trophy", trophy, new Vector2(trophyX + 20f, 4f), new Vector2(190f, 190f)).GameObject;
        earned.SetActive(false);
        var silhouette = SceneKit.Picture(row, "Greyed", trophy, new Vector2(trophyX, 14f), new Vector2(140f, 140f));
        silhouette.Color = Greyed;
        var padlock = SceneKit.Picture(row, "Padlock", UiKit.LockBadge, new Vector2(trophyX + 44f, -30f), new Vector2(70f, 70f)).GameObject;
        var keepGoing = SceneKit.Text(row, "KeepGoing", "Keep going!", 30f, SceneColors.Ink, new Vector2(200f, 40f), new Vector2(trophyX, -80f)).GameObject;

        var group = SceneKit.Rect(row, rank + "Bar", new Vector2(500f, RowHeight));
        group.SetAnchor(new Vector2(0f, 0.5f));
        group.Pivot = new Vector2(0f, 0.5f);
        group.AnchoredPosition = new Vector2(GroupX, 0f);
        var title = ButtonKit.Label(group, name, 46f, new Vector2(480f, 60f), SceneColors.PinkRim);
        title.GameObject.Name = "Name";
        title.RectTransform!.AnchoredPosition = new Vector2(0f, 58f);
        var track = SceneKit.Picture(group, "Track", ResultsArt.ScoreTrack, new Vector2(-55f, 0f), new Vector2(370f, 64f));
        track.Type = ImageType.Sliced;
        var bar = SceneKit.Picture(track.Transform, "Fill", ResultsArt.ScoreFill, new Vector2(0f, 2f), new Vector2(346f, 38f));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var percent = SceneKit.Text(group, "Percent", "0 %", 38f, SceneColors.Plum, new Vector2(130f, 60f), new Vector2(190f, 0f));
        var goalText = SceneKit.Text(group, "Goal", goal, 30f, SceneColors.Ink, new Vector2(480f, 44f), new Vector2(0f, -62f)).GameObject;

        return (earned, [silhouette.GameObject, padlock, keepGoing, goalText, title.GameObject], group, bar, percent);
    }
}
