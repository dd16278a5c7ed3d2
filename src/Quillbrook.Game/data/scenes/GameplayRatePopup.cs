using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Ads;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The salon's rating prompt on the popup layer: stars, a line of text, the rate button and a close button that grows in late.</summary>
internal static class GameplayRatePopup
{
    private static readonly Vector2 CardSize = new(880f, 900f);

    /// <summary>Builds the hidden prompt on <paramref name="layer"/> over <paramref name="dimmer"/>; the back key closes it.</summary>
    public static GameObject Build(Transform layer, GameObject dimmer, BackKeyCloser backKey)
    {
        RateUsObj prompt = null!;
        var card = PopupKit.Card(layer, "RateUsPop", "Rate us", CardSize, new Vector2(0f, RateUsObj.AwayY), () => prompt.CrossBtnClick());
        prompt = card.GameObject.AddComponent<RateUsObj>();
        prompt._MainPanel = dimmer;
        prompt.CrossBtn = card.Find("CloseBtn")!.GameObject;
        RatingCard.Decorate(card, CardSize.X);
        ButtonKit.Pill(card, "RateNowBtn", ButtonColor.Gold, "Rate", new Vector2(0f, -250f), new Vector2(560f, 150f), prompt.RateUsLink);
        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, prompt.CrossBtnClick);
        return card.GameObject;
    }
}
