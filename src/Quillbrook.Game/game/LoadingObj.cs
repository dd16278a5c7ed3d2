using System.Collections;
using System.Globalization;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;

namespace Quillbrook.Game.Flow;

/// <summary>
/// The loading scene's screen: as it starts it loads the scene the caller stored in
/// <see cref="GameManager.Scene_To_Load"/> in the background, showing the progress as a percentage.
/// </summary>
public sealed class LoadingObj : Behaviour
{
    /// <summary>The progress slider, 0..1; hidden as the screen starts.</summary>
    public Slider? sliderBar;
    /// <summary>The progress as a whole percentage, such as "45%".</summary>
    public Text? loadingText;

    /// <summary>How long the screen stays up at the least unless the scene sets otherwise.</summary>
    public const float DefaultMinimumShowSeconds = 1.2f;

    /// <summary>The screen stays up at least this long, so a quick load does not just flicker past.</summary>
    public float MinimumShowSeconds = DefaultMinimumShowSeconds;

    /// <summary>Where the loading goes when the caller stored no scene, or one the game does not have.</summary>
    public string FallbackScene = SceneNames.NewGameplay;

    protected override void Start()
    {
        sliderBar?.GameObject.SetActive(false);
        LoadNewScene(Destination(GameManager.Instance.Scene_To_Load));
    }

    /// <summary>Loads <paramref name="sceneName"/> in the background, showing its progress each frame until it opens.</summary>
    public void LoadNewScene(string sceneName) => StartCoroutine(LoadWithProgress(sceneName));

    /// <summary>
    /// The progress text for load progress <paramref name="progress"/>: p × 100 followed by "%", in whole
    /// percent, since a child reads "66%" where a long decimal would only be noise.
    /// </summary>
    public static string PercentText(float progress) =>
        ((int)MathF.Round(progress * 100f, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture) + "%";

    private string Destination(string stored)
    {
        if (stored.Length > 0 && Engine.Scenes.IsRegistered(stored)) return stored;
        Log.Warning($"The loading screen was given no scene it knows (\"{stored}\"); it goes on to \"{FallbackScene}\"");
        return FallbackScene;
    }

    private IEnumerator LoadWithProgress(string sceneName)
    {
        var shownAt = Time.Time;
        var load = Engine.Scenes.LoadSceneAsync(sceneName);
        load.AllowSceneActivation = false;
        while (!load.IsDone)
        {
            var progress = Mathf.Clamp01(load.Progress);
            sliderBar?.SetValueWithoutNotify(progress);
            if (loadingText != null) loadingText.Value = PercentText(progress);
            if (Time.Time - shownAt >= MinimumShowSeconds) load.AllowSceneActivation = true;
            yield return null;
        }
    }
}
