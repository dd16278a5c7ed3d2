using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// The level's end, from the finished look to the next salon: "Done!", the results and Continue, the
/// flash and the photo popup closed with Next, the dress progress left by Next or Collect and, after
/// Collect, a gift box of the congratulation; then the game opens the next level by itself.
/// </summary>
public static class LevelEndSteps
{
    /// <summary>The steps in order; the last is over once the next level's salon has replaced this one.</summary>
    public static IReadOnlyList<AutoplayStep> All() =>
    [
        new ButtonTapStep("the Done! button", p => p.Manager.nextLevelBtn, p => p.Manager.nextLevelBtn is not { ActiveInHierarchy: true }),
        new WaitStep("the results to open", p => Shown(p.Controller.LevelCompPop)),
        new ButtonTapStep("the Continue button of the results", p => Results(p)?.ContinueBtn, p => !Shown(p.Controller.LevelCompPop)),
        new WaitStep("the flash and the photo popup", p => Shown(p.Controller.CapturePop)),
        new ButtonTapStep("the Next button of the photo popup", p => Photo(p)?.NoThanksBtn, p => !Shown(p.Controller.CapturePop)),
        new WaitStep("the dress progress to open", p => Shown(p.Controller.DressPop)),
        new ButtonTapStep("the Collect or Next button of the dress progress", DressButton, p => p.SceneLeft || !Shown(p.Controller.DressPop),
            (p, button) => p.DressWon = button == Dress(p)?.CollectBtn?.GameObject),
        new ButtonTapStep("a gift box of the congratulation", GiftBox, p => p.SceneLeft || GiftBox(p)?.GetComponent<Button>() is { Interactable: false }),
        new WaitStep("the next level's salon to open", p => p.SceneLeft),
    ];

    private static bool Shown(GameObject? popup) => popup is { ActiveInHierarchy: true };

    private static LevelCompObj? Results(LevelPlay play) => play.Controller.LevelCompPop?.GetComponent<LevelCompObj>();

    private static CapturePopObj? Photo(LevelPlay play) => play.Controller.CapturePop?.GetComponent<CapturePopObj>();

    private static DressUnlockPop? Dress(LevelPlay play) => play.Controller.DressPop?.GetComponent<DressUnlockPop>();

    /// <summary>Whichever of Collect and Next has popped up; Next while neither has.</summary>
    private static GameObject? DressButton(LevelPlay play)
    {
        if (Dress(play) is not { } dress) return null;
        return dress.CollectBtn is { LocalScale.X: > 0f } collect ? collect.GameObject : dress.NextBtn?.GameObject;
    }

    /// <summary>The box a child picks on this level, while the congratulation is up; a different one from level to level.</summary>
    private static GameObject? GiftBox(LevelPlay play)
    {
        if (Dress(play)?.CongratsPanel is not { ActiveInHierarchy: true } panel || panel.GetComponent<FinalCongratsObj>() is not { _GiftClicked.Length: > 0 } congrats) return null;
        return congrats._GiftClicked[play.Level % congrats._GiftClicked.Length];
    }
}
