/*
 * Checks the screen where a client is chosen: that it offers as many bodies as the figure art has,
 * and that a choice reaches free styling. The choice travels through GameManager, which carries
 * the number, the colour and the next scene's name across the loading scene, where the styling
 * table picks them up.
 */
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Menus;

public class CharSelectionTests : SceneFlowTestBase
{
    private CharSelection Selection => Engine.FindObjectOfType<CharSelection>()!;

    [Fact]
    public void EveryBodyOfTheFigureArtIsOfferedAndCanBeChosen()
    {
        OpenScene(SceneNames.CharSelection);
        var count = FigureArt.Bodies.Count;

        Assert.Equal(count, Selection.AllChar.Length);
        Assert.Equal(count, Selection.AllColors.Length);
        // Colours must differ from one another, or two clients would look alike in hair.
        Assert.Equal(count, Selection.AllColors.Distinct().Count());
        foreach (var overlay in Selection.AllChar)
        {
            Assert.False(overlay.ActiveSelf);
            // The overlay is a child of the button it marks, so the button is found through the
            // parent.
            Assert.True(overlay.Transform.Parent!.GameObject.GetComponent<Button>()!.Interactable);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void ChoosingAClientStoresHerAndGoesThroughLoadingToFreeStyling(int i)
    {
        OpenScene(SceneNames.CharSelection);
        // Read before the tap, because the tap leaves this scene and its CharSelection with it.
        var color = Selection.AllColors[i];
        Tap(Named("CharBtn" + i));
        Engine.Step(Frame);

        var game = GameManager.Instance;
        Assert.Equal(i, game.Char_Num);
        Assert.Equal(color, game.CurrColor);
        Assert.Equal(SceneNames.FreeMode, game.Scene_To_Load);
        Assert.Equal(SceneNames.LoadingScene, ActiveScene);

        // Two seconds outlast the loading scene's stay.
        Run(2f);
        Assert.Equal(SceneNames.FreeMode, ActiveScene);
        var table = WorkingObj.instance!;
        Assert.True(table.AllChar[i].ActiveSelf);
        Assert.All(table.AllHairs, hair => Assert.Equal(color, hair.Color));
    }

    [Fact]
    public void TheHomeButtonGoesBackToTheMenu()
    {
        OpenScene(SceneNames.CharSelection);
        TapNamed("HomeBtn");
        Engine.Step(Frame);
        Assert.Equal(SceneNames.MainMenu, ActiveScene);
    }
}
