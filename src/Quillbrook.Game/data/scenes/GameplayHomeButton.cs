using System.Numerics;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The salon's way home: a round button under the profile and the wardrobe, sliding away with them at Play, that opens the main menu.</summary>
internal static class GameplayHomeButton
{
    /// <summary>Adds the home button to the left group of <paramref name="manager"/>.</summary>
    public static void Build(Scene scene, LevelManager manager)
    {
        var group = manager.LeftBtns ?? throw new InvalidOperationException("The home button goes into the left button group, which is not built yet");
        ButtonKit.Round(group, "HomeBtn", ButtonColor.Gold, Icons.Home, new Vector2(0f, -300f), 160f, SceneLinks.To(scene, SceneNames.MainMenu).Go);
    }
}
