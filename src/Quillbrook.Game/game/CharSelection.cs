using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;

namespace Quillbrook.Game.Flow;

/// <summary>
/// Choosing the client of free styling: every character can be chosen; the choice and its hair
/// colour go into the game state, and the loading scene takes the player on to free styling.
/// </summary>
public sealed class CharSelection : Behaviour
{
    /// <summary>One overlay per character; each overlay's parent is the character's button.</summary>
    public GameObject[] AllChar = [];
    /// <summary>One hair colour per character, in the same order.</summary>
    public Color[] AllColors = [];

    protected override void Start()
    {
        foreach (var overlay in AllChar)
        {
            if (overlay.Transform.Parent?.GameObject.GetComponent<Button>() is { } button) button.Interactable = true;
            overlay.SetActive(false);
        }
    }

    /// <summary>Chooses character <paramref name="i"/> and goes through the loading scene to free styling.</summary>
    public void Char_Click(int i)
    {
        var game = GameManager.Instance;
        game.CurrColor = AllColors[i];
        game.Char_Num = i;
        game.Scene_To_Load = SceneNames.FreeMode;
        Engine.Scenes.LoadScene(SceneNames.LoadingScene);
    }
}
