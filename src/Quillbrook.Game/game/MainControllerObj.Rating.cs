using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Flow;

/// <summary>The salon's rating prompt, which waits for a free moment rather than covering something else.</summary>
public sealed partial class MainControllerObj
{
    /// <summary>How often the waiting rating prompt looks for a free moment, in seconds.</summary>
    private const float RatingLookEvery = 0.25f;

    /// <summary>
    /// Brings the rating prompt up now on a salon at rest; in a copy game, whose hint comes up as
    /// the scene starts, or under anything else, it waits for a free moment.
    /// </summary>
    private void OfferRating()
    {
        if (CopyModeObj.IsCopyGame || RatingMustWait(Engine.FindObjectOfType<LevelManager>())) StartCoroutine(RatingWhenFree());
        else ShowPopup(RateUsPop);
    }

    /// <summary>
    /// Brings the rating prompt up as soon as the salon is at rest: no popup or dimmer up, no copy
    /// hint or reference card showing, and the level not started. A level started first takes the
    /// moment: the prompt is left out this time rather than coming over the child's work.
    /// </summary>
    private IEnumerator RatingWhenFree()
    {
        // The rest of the scene starts after the controller: a hint it brings up is seen first.
        yield return null;
        while (true)
        {
            var manager = Engine.FindObjectOfType<LevelManager>();
            if (manager?.PlayBtn is { Interactable: false }) yield break;
            if (!RatingMustWait(manager)) break;
            yield return new WaitForSeconds(RatingLookEvery);
        }
        ShowPopup(RateUsPop);
    }

    private bool RatingMustWait(LevelManager? manager) =>
        _MainPanel is { ActiveSelf: true }
        || Engine.FindObjectOfType<HintPanel>() != null
        || manager?.refPanel is { ActiveSelf: true };
}
