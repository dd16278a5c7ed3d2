using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Flow;

/// <summary>A button's way to another scene, such as the home buttons that lead back to the main menu.</summary>
public sealed class SceneLink : Behaviour
{
    /// <summary>The scene the link opens.</summary>
    public string Target = "";

    /// <summary>Opens <see cref="Target"/>; a scene this build does not have is reported and the player stays.</summary>
    public void Go()
    {
        if (Engine.Scenes.IsRegistered(Target)) Engine.Scenes.LoadScene(Target);
        else Log.Warning($"{Name}: this build has no scene \"{Target}\"; the player stays");
    }
}
