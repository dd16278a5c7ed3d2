using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The buttons of a level in progress, hidden until their moment: Skip above the tray's right end
/// in the tool phase, Back at its left end from the second item grid on, and the Done button at
/// the bottom once the look is finished. Skip and Back start at zero scale; the level manager grows them.
/// </summary>
internal static class GameplayLevelButtons
{
    /// <summary>Builds the three buttons on <paramref name="canvas"/>, hidden, and gives them to <paramref name="manager"/>.</summary>
    public static void Build(Transform canvas, LevelManager manager)
    {
        var skip = ButtonKit.Round(canvas, "Skipbtn", ButtonColor.Gold, Icons.Skip, new Vector2(405f, -445f), 150f, () => manager.SkipClick());
        manager.Skipbtn = Waiting(skip.GameObject, shrunk: true);

        var back = ButtonKit.Round(canvas, "Backbtn", ButtonColor.Lilac, Icons.Back, new Vector2(-405f, -445f), 150f, () => manager.BackClick());
        manager.Backbtn = Waiting(back.GameObject, shrunk: true);

        var done = ButtonKit.Pill(canvas, "nextLevelBtn", ButtonColor.Mint, "Done!", new Vector2(0f, -729f), new Vector2(420f, 160f));
        manager.nextLevelBtn = Waiting(done.GameObject, shrunk: false);
    }

    private static GameObject Waiting(GameObject button, bool shrunk)
    {
        if (shrunk) button.Transform.LocalScale = Vector3.Zero;
        button.SetActive(false);
        return button;
    }
}
