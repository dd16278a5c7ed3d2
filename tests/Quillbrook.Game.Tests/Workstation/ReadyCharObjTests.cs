/*
 * Checks when the finished-look figure copies the client's look from the table. Showing the figure
 * triggers the copy, but only once the gameplay controller is running and has taken a step; while
 * the scene wakes, the figure keeps its own pictures. The tests therefore open a dressed table,
 * step the engine where needed, and switch the figure off and on.
 */
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

public class ReadyCharObjTests : WorkstationTestBase
{
    private static readonly Color StartHair = Color.FromHex("#D8A24A");

    /// <summary>
    /// Item numbers in the state count from one, so dressNumber 4 means Dresses[3].
    /// </summary>
    private WorkstationStage OpenDressed() =>
        OpenTable(Level([], [ACCESSORIES.Wig, ACCESSORIES.Dress]), State([3, 3, 3], s =>
        {
            s.HairColor = StartHair;
            s.dressNumber = 4;
            s.lipstickNumber = 2;
            s.eyeLenseNumber = 5;
            s.eyeShadowNumber = 3;
        }));

    [Fact]
    public void ShownWhileTheSceneWakesTheFigureKeepsItsLook()
    {
        var stage = OpenDressed();

        Assert.Same(stage.Figure, ReadyCharObj.instance);
        Assert.Null(stage.Figure.DressObj!.Sprite);
        Assert.All(stage.Figure.AllHairs, h => Assert.Equal(Color.White, h.Color));
    }

    [Fact]
    public void ShownAfterTheFirstStepItTakesTheStartHairColourAndTheTablesPictures()
    {
        var stage = OpenDressed();
        var figure = stage.Figure;
        stage.Manager.OnItemGridActive();
        // A click index counts from zero, unlike the state numbers, so this puts on Wigs[2].
        Table.WigsClick(2);
        Engine.Step(Tick);
        Assert.True(stage.Controller.StartReady_Working);

        // The figure is already showing, so it has to be hidden first for the second call to count
        // as being shown again.
        figure.GameObject.SetActive(false);
        figure.GameObject.SetActive(true);

        Assert.All(figure.AllHairs, h => Assert.Equal(StartHair, h.Color));
        Assert.Equal(StartHair, figure.WigObj!.Color);
        (SpriteRenderer?, SpriteRenderer?)[] pairs =
        [
            (figure.DressObj, Table.DressObj), (figure.Necklace_Obj, Table.Necklace_Obj), (figure.Earings_Obj, Table.Earings_Obj),
            (figure.LeftLensObj, Table.LeftLensObj), (figure.RightLensObj, Table.RightLensObj), (figure.EyelashObj, Table.EyelashObj),
            (figure.EyebrowObj, Table.EyebrowObj), (figure.EyeshadowObj, Table.EyeshadowObj), (figure.LipstickObj, Table.LipstickObj),
            (figure.BlushObj, Table.BlushObj), (figure.HairBandsObj, Table.HairBandsObj), (figure.WigObj, Table.WigObj),
            (figure.WigShadeObj, Table.WigShadeObj),
        ];
        Assert.All(pairs, p => Assert.Same(p.Item2!.Sprite, p.Item1!.Sprite));
        // Two pictures are also checked by name, because the pairwise check passes when both sides
        // are empty.
        Assert.Same(TestArt.Wigs[2], figure.WigObj.Sprite);
        Assert.Same(TestArt.Dresses[3], figure.DressObj!.Sprite);
        // The closed lids are the figure's own.
        Assert.Same(TestArt.SceneItem, figure.EyeshadowcloseEyeObj!.Sprite);
    }

    [Fact]
    public void WithoutAGameplayControllerShowingCopiesNothing()
    {
        var stage = OpenTable(0, wire: s => s.Controller.GameObject.SetActive(false));
        // The step is taken here too, so the missing copy is due to the inactive controller and
        // not to showing the figure too early.
        Engine.Step(Tick);

        stage.Figure.GameObject.SetActive(false);
        stage.Figure.GameObject.SetActive(true);

        Assert.Null(stage.Figure.DressObj!.Sprite);
    }
}
