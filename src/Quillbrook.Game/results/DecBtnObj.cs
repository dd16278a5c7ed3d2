using System.Collections;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The decoration button, on the controller's <c>DecorBtn</c>: with gems enough for the next item it
/// shines, pulses and buys on a tap; with too few it shrinks, goes still and opens the decoration
/// offer instead. It looks at the balance when it starts and after every purchase that leaves too
/// few gems. The button is this object's own or its first below it; the shine is the button's
/// child named <see cref="ShineName"/>.
/// </summary>
public sealed class DecBtnObj : Behaviour
{
    /// <summary>The name of the button's child that carries its shine effect.</summary>
    public const string ShineName = "Shine";

    protected override void Start() => StartCoroutine(CheckBalance());

    /// <summary>
    /// Buys the next decoration item with gems, then looks at the balance again if it no longer covers
    /// the next price. Should the balance have dropped below the price meanwhile, it opens the offer instead.
    /// </summary>
    public void DecorClick()
    {
        if (MainControllerObj.instance is not { } controller) return;
        if (Prefs.GetInt(StoredKeys.GemsPref) < controller.DecorPrice)
        {
            Decor2Click();
            StartCoroutine(CheckBalance());
            return;
        }
        controller.DecorClick();
        if (Prefs.GetInt(StoredKeys.GemsPref) < controller.DecorPrice) StartCoroutine(CheckBalance());
    }

    /// <summary>Looks at the balance again, as after a purchase; for a price changed elsewhere.</summary>
    public void CheckBalanceAgain() => StartCoroutine(CheckBalance());

    /// <summary>Opens the decoration offer behind the dimmer.</summary>
    public void Decor2Click() => MainControllerObj.instance?.Decor2Click();

    private IEnumerator CheckBalance()
    {
        yield return new WaitForSeconds(0.1f);
        if (GameObject.GetComponentInChildren<Button>(includeInactive: true) is not { } button) yield break;
        button.OnClick.RemoveAllListeners();
        var price = MainControllerObj.instance?.DecorPrice ?? 0;
        var shine = button.Transform.Find(ShineName)?.GameObject;
        var pulse = button.GameObject.GetComponent<Animator>();
        if (Prefs.GetInt(StoredKeys.GemsPref) < price)
        {
            button.OnClick.AddListener(Decor2Click);
            shine?.SetActive(false);
            if (pulse != null)
            {
                pulse.Enabled = false;
                pulse.Rebind();
            }
            button.Transform.ScaleTo(0.6f, 0.2f);
        }
        else
        {
            shine?.SetActive(true);
            if (pulse != null) pulse.Enabled = true;
            button.Transform.ScaleTo(1f, 0.2f);
            button.OnClick.AddListener(DecorClick);
        }
    }
}
