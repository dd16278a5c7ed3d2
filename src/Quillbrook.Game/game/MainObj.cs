using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Flow;

/// <summary>
/// The main menu: Play, the sound switch (which lasts only until the game closes), the privacy
/// notice, shown with its dimmer until the player accepts it or visits the policy, and the rating
/// prompt. The ways into free styling and copy mode are plain scene links beside Play.
/// </summary>
public sealed class MainObj : Behaviour
{
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.3f;

    /// <summary>The dimmer behind the menu's popups; the popups sit on it.</summary>
    public GameObject? MainPanel;
    /// <summary>The privacy notice.</summary>
    public GameObject? PrivacyPolicy;
    /// <summary>The rating prompt.</summary>
    public GameObject? RateUSPop;
    /// <summary>The sound button's picture.</summary>
    public Image? SoundBtn;
    /// <summary>The sound button's picture while the sound is off.</summary>
    public Sprite? SoundOff;
    /// <summary>The sound button's picture while the sound is on.</summary>
    public Sprite? SOundOn;

    /// <summary>The privacy policy's address; opened only when it is an http or https address.</summary>
    public string PrivacyAddress = GameLinks.PrivacyPolicy;
    /// <summary>The browser links open in; none opens nothing.</summary>
    public IBrowser? Browser;
    /// <summary>Played as a popup comes up.</summary>
    public AudioSource? SheetDown;
    /// <summary>Played as a popup goes.</summary>
    public AudioSource? SheetUp;

    protected override void Awake()
    {
        if (Prefs.GetInt(StoredKeys.Privacy_Lock) == 1)
        {
            MainPanel?.SetActive(false);
            PrivacyPolicy?.SetActive(false);
        }
        if (Engine.Audio.Volume == 0f && SoundBtn != null) SoundBtn.Sprite = SoundOff;
    }

    protected override void Start() => GameManager.Instance.LevelUnlocked = 0;

    /// <summary>Plays the levels.</summary>
    public void Play_Click() => Engine.Scenes.LoadScene(SceneNames.NewGameplay);

    /// <summary>Accepts the privacy policy for good and closes the notice.</summary>
    public void Accept_Click()
    {
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        HidePopups();
    }

    /// <summary>Opens the privacy policy in the browser; having read it counts as accepting.</summary>
    public void VisitSite_Click()
    {
        WebAddress.Open(Browser, PrivacyAddress, "privacy policy");
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        HidePopups();
    }

    /// <summary>Switches the sound off or on until the game closes; the choice is not stored.</summary>
    public void SoundControl()
    {
        var off = SoundBtn != null && SoundBtn.Sprite == SoundOff;
        if (SoundBtn != null) SoundBtn.Sprite = off ? SOundOn : SoundOff;
        Engine.Audio.Volume = off ? 1f : 0f;
    }

    /// <summary>Shows the privacy notice again.</summary>
    public void PrivacyClick() => Pop(PrivacyPolicy);

    /// <summary>Shows the rating prompt.</summary>
    public void RAteBtnClick() => Pop(RateUSPop);

    /// <summary>The rating prompt's rate button, after the prompt has opened the store page: the salon need not ask again.</summary>
    public void RateNow_Click()
    {
        Prefs.SetInt(StoredKeys.RateUs, 1);
        HidePopups();
    }

    /// <summary>Closes whichever popup is open, storing nothing.</summary>
    public void HidePopups()
    {
        SheetUp?.Play();
        MainPanel?.SetActive(false);
        PrivacyPolicy?.SetActive(false);
        RateUSPop?.SetActive(false);
    }

    private void Pop(GameObject? popup)
    {
        SheetDown?.Play();
        if (MainPanel != null)
        {
            MainPanel.SetActive(true);
            MainPanel.Transform.ScaleTo(new Vector3(PopScale, PopScale, 1f), PopSeconds);
        }
        popup?.SetActive(true);
    }
}
