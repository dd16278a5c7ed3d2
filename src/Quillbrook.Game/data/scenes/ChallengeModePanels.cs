using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The two cards of copy mode besides the looks: the rate-us prompt and the locked-look notice.</summary>
internal static class ChallengeModePanels
{
    /// <summary>
    /// The rate-us prompt, hidden: five golden stars, a question and two buttons, Rate and Play, the
    /// second showing the looks in its place.
    /// </summary>
    public static GameObject RateUs(Transform canvas, CopyModeObj copy)
    {
        var card = Card(canvas, "RateUs_Obj", "Rate us", new Vector2(880f, 860f), new Vector2(0f, -60f));
        for (var q = 0; q < 5; q++)
        {
            var lift = q is 1 or 3 ? 36f : q == 2 ? 56f : 0f;
            SceneKit.Picture(card, "Star" + q, UiKit.Star(true), new Vector2((q - 2) * 140f, 150f + lift), new Vector2(130f, 130f));
        }
        Text(card, "Do you love our salon?\nTell us with five stars!", new Vector2(0f, -40f));
        ButtonKit.Pill(card, "RateBtn", ButtonColor.Gold, "Rate", new Vector2(-185f, -270f), new Vector2(320f, 140f), copy.RateBtn_Click);
        ButtonKit.Pill(card, "ChlngBtn", ButtonColor.Mint, "Play", new Vector2(185f, -270f), new Vector2(320f, 140f), copy.ChlngBtn_Click);
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    /// <summary>
    /// The locked notice, a sheet that springs up over a dimmer and says how a look opens; its OK
    /// button, its cross and the back key close it.
    /// </summary>
    public static GameObject LockedNotice(Transform canvas, GameObject dimmer, AudioSource sheetDown, AudioSource sheetUp, BackKeyCloser backKey)
    {
        SheetPopup sheet = null!;
        var card = PopupKit.Card(canvas, "FarziiPanel", "Locked", new Vector2(800f, 760f), Vector2.Zero, () => sheet.Close());
        sheet = card.GameObject.AddComponent<SheetPopup>();
        sheet.OpenPosition = new Vector2(0f, -40f);
        sheet.Dimmer = dimmer;
        sheet.SheetDown = sheetDown;
        sheet.SheetUp = sheetUp;
        card.GameObject.AddComponent<MainPanelEnable>().Col = dimmer;
        SceneKit.Picture(card, "Padlock", UiKit.LockBadge, new Vector2(0f, 110f), new Vector2(190f, 190f));
        Text(card, "Get two stars on the look\nbefore it to open this one!", new Vector2(0f, -90f));
        ButtonKit.Pill(card, "OkBtn", ButtonColor.Mint, "OK", new Vector2(0f, -260f), new Vector2(300f, 130f), () => sheet.Close());
        backKey.Add(card.GameObject, sheet.Close);
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    private static RectTransform Card(Transform canvas, string name, string title, Vector2 size, Vector2 position)
    {
        var card = SceneKit.Image(canvas, name, UiKit.PopupPanel, position, size);
        card.Type = ImageType.Sliced;
        var rect = card.RectTransform!;
        var heading = ButtonKit.Label(rect, title, 60f, new Vector2(size.X - 240f, 100f), SceneColors.PinkRim);
        heading.GameObject.Name = "Title";
        heading.RectTransform!.AnchoredPosition = new Vector2(0f, size.Y / 2f - 96f);
        return rect;
    }

    private static void Text(Transform card, string value, Vector2 position) =>
        SceneKit.Text(card, "Message", value, 50f, SceneColors.Ink, new Vector2(720f, 180f), position);
}
