/*
 * Checks on which scene starts the rating prompt appears, using the RandPop counter that each
 * opening advances in Prefs.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class RatePromptTests : ControllerTestBase
{
    /// <summary>
    /// Opens the scenes one after another; ToList runs them at once and only once, so the counter
    /// is not advanced again by later reads.
    /// </summary>
    private List<(bool Prompt, int Counter)> Starts(int count) =>
        Enumerable.Range(0, count).Select(_ =>
        {
            var s = OpenGameplay();
            var prompt = s.Controller.RateUsPop!.ActiveSelf;
            Assert.Equal(prompt, s.Dimmer.ActiveSelf);
            return (prompt, Prefs.GetInt(StoredKeys.RandPop));
        }).ToList();

    [Fact]
    public void ThePromptComesOnTheSecondAndEighthStart()
    {
        var starts = Starts(8);
        // The prompt comes when the counter reaches 2. It wraps from 5 to 0, a cycle of six, hence
        // starts 2 and 8.
        Assert.Equal([false, true, false, false, false, false, false, true], starts.Select(s => s.Prompt));
        Assert.Equal([1, 2, 3, 4, 5, 0, 1, 2], starts.Select(s => s.Counter));
    }

    [Fact]
    public void APlayerWhoRatedIsNotAskedAgain()
    {
        Prefs.SetInt(StoredKeys.RateUs, 1);
        Assert.DoesNotContain(Starts(8), s => s.Prompt);
    }
}
