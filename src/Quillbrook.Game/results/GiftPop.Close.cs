/*
 * Ends a showing of the popup, from a button or from the end of a claim coroutine. CrossBtnClick
 * stops the coroutines, settles unpaid gems, then resets the prizes, boxes and hearts while the
 * sheet slides up. Finish runs when that slide completes, or at once without a sheet, and
 * deactivates the popup; OnEnable prepares the next showing.
 */
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Results;

/// <summary>Closing the gift popup, which puts every box, heart and button back for the next opening.</summary>
public sealed partial class GiftPop
{
    /// <summary>Where an opened box rests, as its local height.</summary>
    public const float OpenedBoxY = 41f;

    private static readonly Vector2 HeartStart = new(0f, 25.5f);

    /// <summary>
    /// Set when a close begins and cleared in OnEnable; while it is set, box picks and claims are
    /// refused too.
    /// </summary>
    private bool _closing;

    /// <summary>Closes the popup (the close and no-thanks buttons, and the end of both claims); asking again while it goes changes nothing.</summary>
    public void CrossBtnClick()
    {
        if (_closing || !IsActiveAndEnabled) return;
        _closing = true;
        // PayGems must stop before the rest is paid, or it could pay a gem twice. PayWhatIsLeft
        // needs _claiming still set: with 30 gems won and 12 paid, it adds 18.
        StopAllCoroutines();
        PayWhatIsLeft();
        _claiming = false;

        Controller?.SheetUp?.Play();
        CrossBtn?.ScaleTo(0f, 0.2f);
        StopNoThanks();
        ClaimBtn?.SetActive(false);
        ClaimGifts?.SetActive(false);
        if (ClaimGifts != null) ClaimGifts.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        Confetti?.SetActive(false);
        foreach (var prize in new[] { BottelObj, CashObj })
        {
            if (prize == null) continue;
            prize.KillTweens();
            prize.SetActive(false);
            prize.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        }
        ResetBoxes();
        ResetHearts();

        // OnEnable restores the alpha it remembered from the first opening.
        if (OwnImage is { } backdrop) backdrop.FadeTo(0f, 0.2f);
        if (Moveable_Bg == null) Finish();
        else Moveable_Bg.AnchorPosYTo(AwayY, 0.2f).OnComplete(Finish);
    }

    private void ResetBoxes()
    {
        foreach (var box in AllGifts_box)
        {
            box.Rebind();
            box.Enabled = false;
        }
        foreach (var opened in _GiftClicked)
        {
            if (opened.GetComponent<Animator>() is { } shake)
            {
                shake.Rebind();
                shake.Enabled = false;
            }
            opened.KillTweens();
            opened.Transform.LocalMoveYTo(OpenedBoxY, 0.1f);
            // OpenBox threw the lid to x 1200 and turned it by -120 degrees.
            if (Lid(opened) is { } lid)
            {
                lid.KillTweens();
                lid.LocalJumpTo(Vector3.Zero, 1f, 1, 0.1f);
                lid.LocalRotateTo(0f, 0.1f);
            }
            opened.SetActive(false);
        }
    }

    private void ResetHearts()
    {
        foreach (var heart in HeartIns)
        {
            // The fade runs on the image, the jump, scale and turn on its transform, so both are
            // stopped.
            heart.KillTweens();
            heart.Transform.KillTweens();
            heart.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
            if (heart.RectTransform is { } rect) rect.AnchoredPosition = HeartStart;
            heart.Transform.LocalRotateTo(0f, 0.1f);
            heart.GameObject.SetActive(false);
        }
    }

    private void Finish()
    {
        MainPanel?.SetActive(false);
        if (ShineObj != null)
        {
            // The turn and pulse started by OpenBox loop endlessly; zero scale lets the rays grow
            // in again.
            ShineObj.KillTweens();
            ShineObj.LocalEulerAngles = Vector3.Zero;
            ShineObj.LocalScale = new Vector3(0f, 0f, 1f);
            ShineObj.GameObject.SetActive(false);
        }
        ClaimGifts?.SetActive(false);
        if (NoThankBtn != null) NoThankBtn.LocalScale = new Vector3(0f, 0f, 1f);
        GameObject.SetActive(false);
    }
}
