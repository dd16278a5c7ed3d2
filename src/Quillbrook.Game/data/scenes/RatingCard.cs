using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The face of a rating prompt: five gold stars in an arch over a friendly line of text.</summary>
internal static class RatingCard
{
    /// <summary>Puts the stars and the text on <paramref name="card"/> of width <paramref name="cardWidth"/>.</summary>
    public static void Decorate(Transform card, float cardWidth)
    {
        for (var i = 0; i < 5; i++)
            SceneKit.Picture(card, "Star" + i, UiKit.Star(true), new Vector2((i - 2) * 140f, 210f - Math.Abs(i - 2) * 18f), new Vector2(130f, 130f));
        var text = SceneKit.Text(card, "Body", "Do you love styling at Quillbrook Salon? Give us five stars!", 46f, SceneColors.Ink, new Vector2(cardWidth - 140f, 220f), new Vector2(0f, 20f));
        text.Wrap = true;
    }
}
