using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The decoration offer, opened when the gems do not cover the next decoration item: it shows that
/// item and gives it for free through <see cref="WatchBtnClick"/>, the reward of a watched video.
/// Once the salon is complete it says so and offers nothing.
/// </summary>
public sealed class DecoPanelObj : Behaviour
{
    /// <summary>Previews of the decoration items, in the order and number of the controller's.</summary>
    public GameObject[] DecorItems = [];
    /// <summary>The button that asks for the free item; hidden once every item is owned.</summary>
    public GameObject? WatchBtn;
    /// <summary>Shown instead of a preview once every item is owned.</summary>
    public GameObject? AllOwned;

    protected override void OnEnable()
    {
        var next = Prefs.GetInt(StoredKeys.DecorNum) - 1;
        for (var i = 0; i < DecorItems.Length; i++) DecorItems[i].SetActive(i == next);
        var offered = next >= 0 && next < DecorItems.Length;
        WatchBtn?.SetActive(offered);
        AllOwned?.SetActive(!offered);

        Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Transform.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
        Controller?.SheetDown?.Play();
    }

    /// <summary>Gives the next decoration item for free, as buying it would, and closes the offer; with every item owned it only closes.</summary>
    public void WatchBtnClick()
    {
        if (Controller is not { } controller) return;
        var decorNum = Prefs.GetInt(StoredKeys.DecorNum);
        if (decorNum >= 1 && decorNum <= DecorItems.Length)
        {
            for (var i = 0; i < Math.Min(decorNum, controller.DecorItems.Length); i++) controller.DecorItems[i].SetActive(true);
            if (decorNum == DecorItems.Length) controller.DecorBtn?.SetActive(false);
            decorNum++;
            Prefs.SetInt(StoredKeys.DecorNum, decorNum);
            controller.DecorPrice = decorNum * MainControllerObj.DecorStepPrice;
            if (controller.DecoreText != null) controller.DecoreText.Value = controller.DecorPrice.ToString();
            // The price went up: the buy button must look at the balance again.
            controller.DecorBtn?.GetComponent<DecBtnObj>()?.CheckBalanceAgain();
        }
        Close_Click();
    }

    /// <summary>Hides the offer and the dimmer.</summary>
    public void Close_Click()
    {
        Controller?.DecorPop?.SetActive(false);
        Controller?.SheetUp?.Play();
        Controller?._MainPanel?.SetActive(false);
    }

    private static MainControllerObj? Controller => MainControllerObj.instance;
}
