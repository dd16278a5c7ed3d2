using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Ads;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The main menu's dimmer with its two popups on it: the privacy notice and the rating prompt, which also comes up by itself every third start.</summary>
internal static class MainMenuPopups
{
    private static readonly Vector2 CardSize = new(880f, 980f);
    private static readonly Vector2 WideButton = new(560f, 150f);

    /// <summary>
    /// Builds the dimmer on <paramref name="canvas"/> with both popups and gives them to <paramref name="menu"/>
    /// and the prompt to <paramref name="rater"/>, which also rates; the notice is shown, the prompt hidden.
    /// </summary>
    public static void Build(Transform canvas, MainObj menu, PopupHandler_Zel rater)
    {
        var dimmer = SceneKit.Stretched(canvas, "MainPanel").GameObject.AddComponent<Image>();
        dimmer.Color = SceneColors.Night.WithAlpha(0f);
        dimmer.GameObject.AddComponent<MainPanelObj>();
        menu.MainPanel = dimmer.GameObject;
        menu.PrivacyPolicy = Privacy(dimmer.Transform, menu);
        menu.RateUSPop = Rating(dimmer.Transform, menu, rater);
        menu.RateUSPop.SetActive(false);
        rater.rateUsPopUp = menu.RateUSPop;
        rater.Dimmer = menu.MainPanel;
        var backKey = canvas.GameObject.AddComponent<BackKeyCloser>();
        backKey.Add(menu.PrivacyPolicy, menu.HidePopups);
        backKey.Add(menu.RateUSPop, menu.HidePopups);
    }

    private static GameObject Privacy(Transform dimmer, MainObj menu)
    {
        var card = PopupKit.Card(dimmer, "PrivacyPolicy", "Privacy", CardSize, Vector2.Zero, menu.HidePopups);
        SceneKit.Picture(card, "Heart", UiKit.Heart, new Vector2(0f, 210f), new Vector2(150f, 150f));
        Body(card, "Hello! Your salon and your looks stay on this device. Please read our privacy policy together with a grown-up.", 20f);
        ButtonKit.Pill(card, "AcceptBtn", ButtonColor.Mint, "Accept", new Vector2(0f, -210f), WideButton, menu.Accept_Click);
        ButtonKit.Pill(card, "VisitSiteBtn", ButtonColor.Lilac, "Visit site", new Vector2(0f, -375f), WideButton, menu.VisitSite_Click);
        return card.GameObject;
    }

    private static GameObject Rating(Transform dimmer, MainObj menu, PopupHandler_Zel rater)
    {
        var card = PopupKit.Card(dimmer, "RateUSPop", "Rate us", CardSize, Vector2.Zero, menu.HidePopups);
        RatingCard.Decorate(card, CardSize.X);
        ButtonKit.Pill(card, "RateNowBtn", ButtonColor.Gold, "Rate", new Vector2(0f, -210f), WideButton, () =>
        {
            rater.RateUs();
            menu.RateNow_Click();
        });
        ButtonKit.Pill(card, "LaterBtn", ButtonColor.Lilac, "Later", new Vector2(0f, -375f), WideButton, menu.HidePopups);
        return card.GameObject;
    }

    private static void Body(Transform card, string value, float y)
    {
        var text = SceneKit.Text(card, "Body", value, 46f, SceneColors.Ink, new Vector2(CardSize.X - 140f, 220f), new Vector2(0f, y));
        text.Wrap = true;
    }
}
