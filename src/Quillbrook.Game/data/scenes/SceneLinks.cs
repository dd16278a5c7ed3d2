using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The scene links the screens' buttons follow.</summary>
internal static class SceneLinks
{
    /// <summary>
    /// A link in <paramref name="scene"/> to the scene named <paramref name="target"/>, through the loading
    /// scene when <paramref name="throughLoading"/>; a button calls its <see cref="SceneLink.Go"/>.
    /// </summary>
    public static SceneLink To(Scene scene, string target, bool throughLoading = false)
    {
        var link = new GameObject("LinkTo" + target, scene).AddComponent<SceneLink>();
        link.Target = target;
        link.ThroughLoading = throughLoading;
        return link;
    }

    /// <summary>The round home button at the top left of a screen, leading to the main menu; the back key leads there too unless <paramref name="back"/> says otherwise.</summary>
    public static void HomeButton(Scene scene, Transform canvas, Action? back = null)
    {
        var home = To(scene, SceneNames.MainMenu);
        ButtonKit.Round(canvas, "HomeBtn", ButtonColor.Lilac, Icons.Home, SceneKit.FromTopLeft(110f, 110f), 150f, home.Go);
        new GameObject("BackKey", scene).AddComponent<BackKeyCloser>().WhenNoneOpen = back ?? home.Go;
    }
}
