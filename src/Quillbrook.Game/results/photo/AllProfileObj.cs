using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The player's profile page: posts (the levels played), followers and following, and the gallery
/// of the 35 level photos. Each time it is shown it slides down into view, the counters may grow a
/// little, and the gallery is filled from the saved photo files; a level without a sound photo
/// keeps its lock picture.
/// </summary>
public sealed class AllProfileObj : Behaviour
{
    /// <summary>The counters a new profile starts with.</summary>
    public const int StartFollowers = 25, StartFollowing = 11;

    /// <summary>The anchored height the page waits at, above the screen.</summary>
    public const float AwayY = 1900f;

    /// <summary>How far down the gallery starts as the page opens, to scroll up into place.</summary>
    private const float GalleryStartDrop = 420f;

    /// <summary>The dimmer behind the page.</summary>
    public GameObject? _MainPanel;
    /// <summary>The number of posts.</summary>
    public Text? PostText;
    /// <summary>The number of followers.</summary>
    public Text? FollowersText;
    /// <summary>The number of accounts followed.</summary>
    public Text? FollowingText;
    /// <summary>The posts shown: the stored level progress.</summary>
    public int UnlockInteger;
    /// <summary>Slot i's lock picture, shown while level i has no photo.</summary>
    public List<GameObject> _SceneLockImgs = [];
    /// <summary>Slot i's photo picture, shown once level i's photo is loaded.</summary>
    public List<GameObject> _GirlImgs = [];
    /// <summary>The scrolling content of the gallery.</summary>
    public RectTransform? _Container;
    /// <summary>The path of the last photo loaded.</summary>
    public string imageFinalPath = "";
    /// <summary>Where the page rests while open, as an anchored position.</summary>
    public Vector2 OpenPosition;
    /// <summary>Where the gallery's content rests at its top.</summary>
    public Vector2 ContainerTop;

    private Tween _slide;
    private bool _closing;

    private RectTransform Page => Transform as RectTransform ?? throw new InvalidOperationException($"{Name}: the profile page needs a UI object");

    protected override void OnEnable()
    {
        if (Prefs.GetInt(StoredKeys.Follower) == 0) Prefs.SetInt(StoredKeys.Follower, StartFollowers);
        if (Prefs.GetInt(StoredKeys.Following) == 0) Prefs.SetInt(StoredKeys.Following, StartFollowing);

        _closing = false;
        Page.AnchoredPosition = OpenPosition with { Y = AwayY };
        _slide = Page.AnchorPosTo(OpenPosition, 1.2f).SetEase(Ease.Spring);
        if (_Container != null)
        {
            _Container.AnchoredPosition = ContainerTop - new Vector2(0f, GalleryStartDrop);
            _Container.AnchorPosYTo(ContainerTop.Y, 1.1f).SetEase(Ease.OutCubic);
        }

        UnlockInteger = Prefs.GetInt(StoredKeys.Level_Unlocked);
        SetText(PostText, UnlockInteger);
        MainControllerObj.instance?.SheetDown?.Play();

        if (GameRandom.Range(0, 8) > 2)
        {
            Prefs.SetInt(StoredKeys.Follower, Prefs.GetInt(StoredKeys.Follower) + GameRandom.Range(3, 15));
            Prefs.SetInt(StoredKeys.Following, Prefs.GetInt(StoredKeys.Following) + GameRandom.Range(3, 15));
        }
        SetText(FollowersText, Prefs.GetInt(StoredKeys.Follower));
        SetText(FollowingText, Prefs.GetInt(StoredKeys.Following));
        StartCoroutine(ReadShot());
    }

    protected override void OnDisable()
    {
        _slide.Kill();
        _closing = false;
    }

    /// <summary>Fills the gallery from the photo files, a few frames after the page opens.</summary>
    private IEnumerator ReadShot()
    {
        for (var i = 0; i < 5; i++) yield return null;
        var slots = Math.Min(_SceneLockImgs.Count, _GirlImgs.Count);
        for (var i = 0; i < slots; i++)
        {
            var path = LevelPhotos.PathOf(i);
            var photo = AppServices.Data is { } data ? LevelPhotos.Load(data, path) : null;
            if (_GirlImgs[i].GetComponent<Image>() is { } picture) picture.Sprite = photo;
            _GirlImgs[i].SetActive(photo != null);
            _SceneLockImgs[i].SetActive(photo == null);
            if (photo != null) imageFinalPath = AppServices.Data!.FullPath(path);
        }
    }

    /// <summary>Slides the page up and away, then hides it and the dimmer, with the gallery back at its top.</summary>
    public void CrossBtnClick()
    {
        if (_closing || !IsActiveAndEnabled) return;
        _closing = true;
        _slide.Kill();
        MainControllerObj.instance?.SheetUp?.Play();
        _slide = Page.AnchorPosYTo(AwayY, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            _MainPanel?.SetActive(false);
            if (_Container != null) _Container.AnchoredPosition = ContainerTop;
            GameObject.SetActive(false);
        });
    }

    private static void SetText(Text? text, int value)
    {
        if (text != null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
