using System.Collections;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;

namespace Quillbrook.Game.Flow;

/// <summary>Opens the game: loads the gameplay scene in the background while the bar fills.</summary>
public sealed class SplashScene : Behaviour
{
    public Image? FillBar;

    /// <summary>The title stays up at least this long, so a child sees it even when loading is quick.</summary>
    public float MinimumShowSeconds = 2.5f;

    protected override void Start() => LoadNewScene(SceneNames.NewGameplay);

    /// <summary>Loads <paramref name="sceneName"/> in the background, showing its progress on <see cref="FillBar"/>.</summary>
    public void LoadNewScene(string sceneName) => StartCoroutine(LoadWithProgress(sceneName));

    /// <summary>Loads the gameplay scene in the background without showing progress.</summary>
    public void NextSCene() => Engine.Scenes.LoadSceneAsync(SceneNames.NewGameplay);

    private IEnumerator LoadWithProgress(string sceneName)
    {
        var shownAt = Time.Time;
        var load = Engine.Scenes.LoadSceneAsync(sceneName);
        load.AllowSceneActivation = false;
        while (!load.IsDone)
        {
            // A load reports 0.9 once everything is ready, so 0.9 is a full bar.
            if (FillBar != null) FillBar.FillAmount = Mathf.Clamp01(load.Progress / 0.9f);
            if (Time.Time - shownAt >= MinimumShowSeconds) load.AllowSceneActivation = true;
            yield return null;
        }
    }
}
