/*
 * Checks the buttons of the styling table that lie outside the item grids: finishing a look,
 * congratulations, going on to character selection, rating, and taking a picture. Each test opens
 * the table with OpenTable, calls the button's handler directly and reads the result from the
 * Table, the stored preferences, the scenes, the log or a recording double.
 */
using System.Numerics;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Workstation;

public class ButtonTests : WorkstationTestBase
{
    [Fact]
    public void AFinishedLookShowsTheWholeFigureHidesTheExtrasOpensThePhotoStepAndCountsTheLook()
    {
        Prefs.SetInt(StoredKeys.AllStylePref, 24);
        OpenTable(0);

        Table.NextBtn_Click();
        // The figure reaches full scale through an animation, so time has to pass before the
        // check.
        Run(0.25f);

        Assert.Equal(Vector3.One, Table.CharHAndle!.Transform.LocalScale);
        Assert.All(Table.ToHide, o => Assert.False(o.ActiveSelf));
        Assert.True(Table.CamPanel!.ActiveSelf);
        Assert.Equal(25, Prefs.GetInt(StoredKeys.AllStylePref));
    }

    [Fact]
    public void TheCongratulationPanelOpensWithACheer()
    {
        var stage = OpenTable(0);

        Table.CongBtnClick();

        Assert.True(Table.CongPanel!.ActiveSelf);
        Assert.Single(stage.Sounds.AllParticles, p => p.IsPlaying);
    }

    [Fact]
    public void NextGoesToCharacterSelection()
    {
        // An empty scene under the expected name gives the handler something to switch to.
        Engine.Scenes.Register(new SceneDefinition("2.CharSelection", _ => { }));
        OpenTable(0);

        Table.nextGo_CLick();
        // The switch is checked after a frame has run; by then the table's static instance is
        // cleared too.
        Engine.Step(Tick);

        Assert.Equal("2.CharSelection", Engine.Scenes.ActiveScene.Name);
        Assert.Null(WorkingObj.instance);
    }

    [Fact]
    public void RateUsOpensTheGamesStorePage()
    {
        var page = new RecordingStorePage();
        // wire swaps in the recorder while the table is being set up, so the click is counted
        // instead of opening a page.
        OpenTable(0, wire: s => s.Table.StorePage = page);

        Table.RAteUS_CLick();

        Assert.Equal(1, page.Opened);
    }

    [Fact]
    public void RateUsWithoutABrowserOpensNothingAndSaysSo()
    {
        OpenTable(0);
        // Starts listening after the table has opened, so the warning comes from the click.
        using var log = new LogCapture();

        Table.RAteUS_CLick();

        Assert.Contains(log.Warnings, w => w.Contains("no browser to open the store page"));
    }

    [Fact]
    public void TakingThePictureHidesTheCameraButtonAndTheCrossClosesThePicturePanel()
    {
        OpenTable(0);

        Table.PicTake();
        Table.CrossAutoPanel();

        Assert.False(Table.CamBtn!.ActiveSelf);
        Assert.False(Table.PicPanel!.ActiveSelf);
    }

    private sealed class RecordingStorePage : IStorePage
    {
        public int Opened { get; private set; }

        public void OpenAppDetails() => Opened++;
    }
}
