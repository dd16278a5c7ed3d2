using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Results;

/// <summary>The results' reveal: scanner, bar, stars and buttons; and the match-perfect reward that fills it all.</summary>
public sealed partial class LevelCompObj
{
    /// <summary>The height the scanner lines sweep to and back from.</summary>
    public const float ScanTo = -126.7f;

    private static readonly Vector3 ButtonSize = new(0.9f, 0.9f, 1f);

    private IEnumerator Reveal()
    {
        Scan2?.LocalMoveYTo(ScanTo, 0.65f).SetLoops(-1, LoopType.Yoyo);
        Scan1?.AnchorPosYTo(ScanTo, 0.65f).SetLoops(-1, LoopType.Yoyo);
        yield return new WaitForSeconds(1f);

        Controller?.ScanSound?.Play();
        yield return new WaitForSeconds(1.2f);

        FillBar?.FillTo(Val, 0.7f);
        Controller?.BarSound?.Play();
        TextWork = true;
        yield return new WaitForSeconds(0.9f);

        var stars = Stars;
        for (var i = 0; i < stars; i++)
        {
            ShowStar(i);
            if (stars > 1) yield return new WaitForSeconds(0.15f);
        }

        StopScanner();
        yield return new WaitForSeconds(1.5f);

        ContinueBtn?.Transform.ScaleTo(ButtonSize, 0.25f);
        _MatchPerfectBtn?.Transform.ScaleTo(ButtonSize, 0.25f);
        foreach (var button in MoreBtns) button.Transform.ScaleTo(ButtonSize, 0.25f);
        yield return new WaitForSeconds(0.26f);

        ContinueBtn?.Transform.ScaleTo(1f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        _AdsCaller?.SetActive(true);
    }

    /// <summary>
    /// The match-perfect reward: the scanner runs again, the player's picture gives way to the wanted
    /// look, the bar fills to the full and three stars show. Started by the reward, which also makes
    /// the offer non-interactable.
    /// </summary>
    public IEnumerator MatchDecor_Click()
    {
        Controller?.ScanSound?.Play();
        Scan1?.GameObject.SetActive(true);
        Scan2?.GameObject.SetActive(true);
        // Without a reference picture there is nothing to put in the player's place, so the copy stays.
        if (ReferImg?.Sprite is { } reference)
        {
            if (Refer2Img != null) Refer2Img.Sprite = reference;
            Refer2Obj?.SetActive(true);
            PreparedObj?.SetActive(false);
        }
        TextWork = false;
        if (PercentText != null) PercentText.Value = "100%";
        if (FillBar != null)
        {
            FillBar.KillTweens();
            FillBar.FillAmount = 0f;
            FillBar.FillTo(1f, 0.25f);
        }
        Val = 1f;
        ShowStarsEarned(3);

        for (var i = 0; i < AllStars.Length && i < 3; i++)
        {
            ShowStar(i);
            yield return new WaitForSeconds(0.15f);
        }

        yield return new WaitForSeconds(1f);
        StopScanner();
    }

    /// <summary>The rewarded video of the match-perfect offer was watched: the offer goes still and the reward runs.</summary>
    public void MatchPerfectReward()
    {
        if (_MatchPerfectBtn != null) _MatchPerfectBtn.Interactable = false;
        StartCoroutine(MatchDecor_Click());
    }

    private void ShowStar(int index)
    {
        PlayOver(Controller?.StarSound);
        if (index >= AllStars.Length) return;
        var star = AllStars[index];
        star.SetActive(true);
        star.Transform.KillTweens();
        star.Transform.LocalScale = Vector3.One;
        star.Transform.ScaleTo(1.2f, 0.2f).SetLoops(2, LoopType.Yoyo);
    }

    private void StopScanner()
    {
        Scan1?.GameObject.SetActive(false);
        Scan2?.GameObject.SetActive(false);
        Controller?.ScanSound?.Stop();
    }
}
