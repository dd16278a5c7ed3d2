using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Data.Scenes;

namespace Quillbrook.Game.Flow;

/// <summary>A button's way to another scene, such as the home buttons that lead back to the main menu.</summary>
public sealed class SceneLink : Behaviour
{
    /// <summary>The scene the link opens.</summary>
    public string Target = "";

    /// <summary>The way goes through the loading scene, which shows its progress while a scene with much to draw gets ready.</summary>
    public bool ThroughLoading;

    /// <summary>Opens <see cref="Target"/>; a scene this build does not have is reported and the player stays.</summary>
    public void Go()
    {
        if (!Engine.Scenes.IsRegistered(Target))
        {
            Log.Warning($"{Name}: this build has no scene \"{Target}\"; the player stays");
            return;
        }
        if (!ThroughLoading)
        {
            Engine.Scenes.LoadScene(Target);
            return;
        }
        GameManager.Instance.Scene_To_Load = Target;
        Engine.Scenes.LoadScene(SceneNames.LoadingScene);
    }
}
