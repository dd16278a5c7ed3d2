using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>The claim of the prize: gems fly to the counter one by one, or the item is stored as unlocked.</summary>
public sealed partial class GiftPop
{
    /// <summary>Hearts of the gem claim that have paid their gem.</summary>
    private int _paidHearts;
    private bool _claiming;

    /// <summary>Claims the prize shown; also the reward of a watched video. Nothing happens before a prize is out or a second time.</summary>
    public void ClaimGift_Click()
    {
        if (!_boxChosen || _claiming || _closing || ClaimBtn is { ActiveSelf: false }) return;
        _claiming = true;
        StopNoThanks();
        ClaimBtn?.SetActive(false);
        // The prize is being handed over: the popup closes by itself when it is done.
        CrossBtn?.ScaleTo(0f, 0.2f);
        if (HeartBool) StartCoroutine(PayGems());
        else StartCoroutine(GiveItem());
    }

    private IEnumerator PayGems()
    {
        yield return new WaitForSeconds(0.25f);
        Controller?.FinalSound?.Play();
        GifImage?.Transform.ScaleTo(1.4f, 0.25f).SetLoops(5, LoopType.Yoyo);
        Confetti?.SetActive(true);
        for (var i = 0; i < CashGiven; i++)
        {
            var heart = i < HeartIns.Length ? HeartIns[i] : null;
            if (heart != null)
            {
                heart.GameObject.SetActive(true);
                heart.Color = heart.Color.WithAlpha(0f);
                heart.FadeTo(1f, 0.15f);
                heart.Transform.ScaleTo(1.2f, 0.2f);
                heart.Transform.JumpTo(heart.Transform.Position + new Vector3(0f, 0.4f, 0f), 0.5f, 1, 0.3f);
            }
            yield return new WaitForSeconds(0.15f);
            if (heart != null)
            {
                if (HeatBar != null) heart.Transform.JumpTo(HeatBar.Position, 0.6f, 1, 0.3f);
                var angle = roVal.Length == 0 ? 0f : roVal[GameRandom.Range(0, Math.Min(2, roVal.Length))];
                heart.Transform.LocalRotateTo(angle, 0.25f);
                heart.FadeTo(0f, 0.3f).SetDelay(0.1f);
            }
            Controller?.AddGems(1);
            _paidHearts = i + 1;
        }
        yield return new WaitForSeconds(1f);
        UnlockPanel?.SetActive(true);
        yield return new WaitForSeconds(0.1f);
        UnlockPanel?.SetActive(false);
        yield return new WaitForSeconds(3.5f);
        CrossBtnClick();
    }

    private IEnumerator GiveItem()
    {
        ItemUnlocks.Unlock(ObjToUnlock);
        Log.Info("ObjToUnlock : " + ObjToUnlock);
        GifImage?.Transform.ScaleTo(1.3f, 0.6f);
        Controller?.FinalSound?.Play();
        Confetti?.SetActive(true);
        yield return new WaitForSeconds(5f);
        CrossBtnClick();
    }

    /// <summary>A gem claim cut short (by the back key) still pays every gem won.</summary>
    private void PayWhatIsLeft()
    {
        if (!_claiming || !HeartBool) return;
        var left = CashGiven - _paidHearts;
        _paidHearts = CashGiven;
        if (left > 0) Controller?.AddGems(left);
    }

    private void StopNoThanks()
    {
        if (NoThankBtn == null) return;
        NoThankBtn.KillTweens();
        NoThankBtn.LocalScale = new Vector3(0f, 0f, 1f);
    }
}
