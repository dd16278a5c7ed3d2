/*
 * Visits copy mode repeatedly and checks which of the two panels it opens with. Rate_Count
 * decides: an even count on entry shows the looks, an odd one the prompt, and each visit raises it
 * by one until the player has rated. After that the looks are shown and the count stands still.
 */
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Copy;

/// <summary>The looks' panel and the rate-us prompt taking turns while the player has not rated.</summary>
public class CopyModeRateTests : CopyModeTestBase
{
    [Fact]
    public void ThePanelAndTheRatePromptTakeTurnsVisitByVisit()
    {
        var seen = new List<(bool Panel, bool Prompt)>();
        for (var visit = 0; visit < 4; visit++)
        {
            OpenCopyMode(unlocked: 1);
            seen.Add((Copy.ItemPanel!.ActiveSelf, Copy.RateUs_Obj!.ActiveSelf));
            // Leaving for the menu makes the next round a new visit.
            LoadAndSettle(Menu);
        }

        Assert.Equal([(true, false), (false, true), (true, false), (false, true)], seen);
        Assert.Equal(4, GameManager.Instance.Rate_Count);
    }

    [Fact]
    public void PlayOnThePromptShowsTheLooksInItsPlace()
    {
        // An odd count makes this first visit show the prompt without a visit before it.
        GameManager.Instance.Rate_Count = 1;
        OpenCopyMode(unlocked: 1);
        Assert.True(Copy.RateUs_Obj!.ActiveSelf);

        Tap(Named("ChlngBtn"));

        Assert.True(Copy.ItemPanel!.ActiveSelf);
        Assert.False(Copy.RateUs_Obj.ActiveSelf);
    }

    [Fact]
    public void RatingEndsThePromptForGood()
    {
        GameManager.Instance.Rate_Count = 1;
        OpenCopyMode(unlocked: 1);
        Tap(Named("RateBtn"));
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Rating));
        Assert.True(Copy.ItemPanel!.ActiveSelf);

        for (var visit = 0; visit < 2; visit++)
        {
            LoadAndSettle(Menu);
            OpenCopyMode();
            Assert.True(Copy.ItemPanel!.ActiveSelf);
            Assert.False(Copy.RateUs_Obj!.ActiveSelf);
        }
        // The count started at 1 and the visit that showed the prompt made it 2; the two visits
        // after rating added nothing.
        Assert.Equal(2, GameManager.Instance.Rate_Count);
        // Rating keeps the player in copy mode.
        Assert.Equal(SceneNames.ChallengeMode, ActiveScene);
    }
}
