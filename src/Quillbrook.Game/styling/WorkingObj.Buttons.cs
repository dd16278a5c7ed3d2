using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>The panels around the table and the buttons that lead from a finished look to the photo and on.</summary>
public sealed partial class WorkingObj
{
    /// <summary>The trial content, shown until the table has been awake 0.55 s.</summary>
    public GameObject? TrialCont;
    /// <summary>The table's first chunk, shown 0.55 s after the table wakes.</summary>
    public GameObject? FirstChunk;
    /// <summary>The photo step, shown when the look is finished.</summary>
    public GameObject? CamPanel;
    /// <summary>Objects hidden when the look is finished.</summary>
    public GameObject[] ToHide = [];
    /// <summary>The congratulation panel.</summary>
    public GameObject? CongPanel;
    /// <summary>The picture panel.</summary>
    public GameObject? PicPanel;
    /// <summary>The camera button, hidden once pressed.</summary>
    public GameObject? CamBtn;
    /// <summary>Opens the game's own page in the store.</summary>
    public IStorePage? StorePage = new StoreLink();

    /// <summary>The look is finished: the figure is shown whole, the table's extras hide and the photo step opens.</summary>
    public void NextBtn_Click()
    {
        CharHAndle?.Transform.ScaleTo(1f, 0.2f);
        foreach (var hidden in ToHide) hidden.SetActive(false);
        CamPanel?.SetActive(true);
        Prefs.SetInt(StoredKeys.AllStylePref, Prefs.GetInt(StoredKeys.AllStylePref) + 1);
    }

    /// <summary>Shows the congratulation panel with a cheer.</summary>
    public void CongBtnClick()
    {
        CongPanel?.SetActive(true);
        StylingSounds.Cheer();
    }

    /// <summary>Goes to character selection.</summary>
    public void nextGo_CLick() => Engine.Scenes.LoadScene(SceneNames.CharSelection);

    /// <summary>Opens the game's own page in the store, to rate it.</summary>
    public void RAteUS_CLick()
    {
        if (StorePage != null) StorePage.OpenAppDetails();
        else Log.Warning("No store page is set; the rating button opens nothing");
    }

    /// <summary>Hides the camera button as the photo is taken.</summary>
    public void PicTake() => CamBtn?.SetActive(false);

    /// <summary>Closes the picture panel.</summary>
    public void CrossAutoPanel() => PicPanel?.SetActive(false);
}
