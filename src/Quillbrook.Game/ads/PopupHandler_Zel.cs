using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Ads;

/// <summary>
/// The counted rating prompt of a screen: it comes up on the third, sixth, ninth … start of the
/// screen until the player has chosen to rate.
/// </summary>
public sealed class PopupHandler_Zel : Behaviour
{
    private const int EveryNthStart = 3;

    /// <summary>The screen's start count, read when the screen starts.</summary>
    public int ratePopupCount;
    /// <summary>The prompt came up at this start.</summary>
    public bool showingRatePopup;
    /// <summary>The prompt.</summary>
    public GameObject? rateUsPopUp;
    /// <summary>Shown with the prompt, behind it.</summary>
    public GameObject? Dimmer;
    /// <summary>The store's page of the game.</summary>
    public string rates_us = GameLinks.StorePage;
    /// <summary>The browser the store page opens in; none opens nothing.</summary>
    public IBrowser? Browser;

    protected override void Start()
    {
        showingRatePopup = false;
        if (Prefs.GetInt(StoredKeys.AppRate) == 1) return;
        var count = Prefs.GetInt(StoredKeys.RatePopupCount, 1);
        ratePopupCount = count;
        if (count % EveryNthStart == 0)
        {
            Dimmer?.SetActive(true);
            rateUsPopUp?.SetActive(true);
            showingRatePopup = true;
        }
        Prefs.SetInt(StoredKeys.RatePopupCount, count + 1);
    }

    /// <summary>The prompt's rate button: opens the store page and stops the prompt for good.</summary>
    public void RateUs()
    {
        WebAddress.Open(Browser, rates_us, "store page");
        Prefs.SetInt(StoredKeys.AppRate, 1);
    }
}
