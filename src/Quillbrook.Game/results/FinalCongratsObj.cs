using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Results;

/// <summary>
/// The congratulation after a dress is won: it shows the dress, offers gift boxes to open, and starts
/// the next level a few seconds later whether or not a box was opened.
/// </summary>
public sealed class FinalCongratsObj : Behaviour
{
    /// <summary>The world position the screen rests at.</summary>
    public static readonly Vector3 RestPosition = new(0f, 0.4f, 0f);

    /// <summary>The dress-unlock popup's picture of the won dress, copied into <see cref="DressSp"/>.</summary>
    public Image? WonDressImg;
    /// <summary>The won dress.</summary>
    public Image? DressSp;
    /// <summary>The cheer shown once a box is open.</summary>
    public GameObject? CongratulaionText;
    /// <summary>The call to pick a box, shown until one is chosen.</summary>
    public GameObject? GiftHint;
    /// <summary>The gift boxes; each has its lid at child 0 of child 0 and an animator that wobbles it.</summary>
    public GameObject[] _GiftClicked = [];
    /// <summary>The box chosen.</summary>
    public int gifnmbr;
    /// <summary>The burst as a box opens.</summary>
    public ParticleSystem? GiftopenPar;
    /// <summary>What the box held.</summary>
    public GameObject? GifImage;
    /// <summary>The rays turning behind the prize.</summary>
    public GameObject? ShineObj;

    private bool _opened;

    private static MainControllerObj? Controller => MainControllerObj.instance;

    protected override void Start()
    {
        Transform.MoveTo(RestPosition, 1.2f).SetEase(Ease.Spring);
        Controller?.SheetDown?.Play();
        if (DressSp != null && WonDressImg != null) DressSp.Sprite = WonDressImg.Sprite;
        Controller?.FinalSound?.Play();
        StartCoroutine(NextScene());
    }

    /// <summary>Opens gift box <paramref name="q"/>; only the first box chosen opens.</summary>
    public void GiftClick(int q)
    {
        if (_opened || q < 0 || q >= _GiftClicked.Length) return;
        _opened = true;
        gifnmbr = q;
        GiftHint?.SetActive(false);
        var box = _GiftClicked[q];
        box.SetActive(true);
        foreach (var other in _GiftClicked)
            if (other.GetComponent<Button>() is { } button) button.Interactable = false;
        var wobble = box.GetComponent<Animator>();
        if (wobble != null) wobble.Enabled = true;
        StartCoroutine(OpenGift(box, wobble));
    }

    private IEnumerator OpenGift(GameObject box, Animator? wobble)
    {
        yield return new WaitForSeconds(0.3f);
        yield return new WaitForSeconds(0.73f);
        if (wobble != null) wobble.Enabled = false;
        yield return new WaitForSeconds(0.18f);

        if (box.Transform.ChildCount > 0 && box.Transform.GetChild(0).ChildCount > 0)
        {
            var lid = box.Transform.GetChild(0).GetChild(0);
            lid.LocalJumpTo(new Vector3(1200f, 0f, 0f), 550f, 1, 0.5f);
            lid.LocalRotateTo(-120f, 0.5f);
        }
        Controller?.GiftBurst?.Play();
        yield return new WaitForSeconds(0.2f);

        GiftopenPar?.Play();
        yield return new WaitForSeconds(0.2f);

        if (GifImage != null)
        {
            // The prize pops out of the box that was opened.
            GifImage.Transform.Position = GifImage.Transform.Position with { X = box.Transform.Position.X };
            GifImage.SetActive(true);
            GifImage.Transform.LocalJumpTo(GifImage.Transform.LocalPosition, 200f, 1, 0.6f);
            GifImage.Transform.ScaleTo(0.6f, 0.6f);
        }
        box.Transform.LocalMoveYTo(-1600f, 0.5f);
        yield return new WaitForSeconds(0.3f);

        CongratulaionText?.SetActive(true);
        ShineObj?.SetActive(true);
        ShineObj?.Transform.ScaleTo(1f, 0.4f);
        box.SetActive(false);
        yield return new WaitForSeconds(0.4f);

        if (ShineObj != null)
        {
            ShineObj.Transform.LocalRotateTo(2024f, 3f).SetLoops(-1, LoopType.Incremental);
            ShineObj.Transform.ScaleTo(0.65f, 1.6f).SetLoops(-1, LoopType.Yoyo);
        }
        StartCoroutine(NextScene());
    }

    private IEnumerator NextScene()
    {
        yield return new WaitForSeconds(1.2f);
        if (ShineObj != null)
        {
            ShineObj.SetActive(true);
            ShineObj.Transform.ScaleTo(1f, 0.35f);
            ShineObj.Transform.LocalRotateTo(2024f, 3f).SetLoops(-1, LoopType.Incremental);
        }
        yield return new WaitForSeconds(4f);
        Engine.Scenes.LoadScene(SceneNames.NewGameplay);
    }
}
