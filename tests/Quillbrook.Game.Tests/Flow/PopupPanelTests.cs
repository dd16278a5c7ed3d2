/*
 * Checks the two behaviours that animate panels: MainPanelObj, which fades the dimmer in and
 * raises Stop_Work, and MainPanelEnable, which scales a popup and shows its companion. Both react
 * to SetActive, so the tests only switch objects on and off and run the engine in between. Hiding
 * must put everything back, since the same objects are shown again later.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Flow;

public class PopupPanelTests : GameTestBase
{
    private static readonly Color Dim = new(0.1f, 0.05f, 0.2f, 0f);

    /// <summary>
    /// Builds the dimmer, popup and companion hidden, so that the test's own SetActive(true) is
    /// what starts the animation. Open runs the callback before it returns, which is why the locals
    /// can start as null.
    /// </summary>
    private (GameObject Dimmer, Image Image, GameObject Popup, GameObject Companion) Build()
    {
        GameObject dimmer = null!, popup = null!, companion = null!;
        Open(scene =>
        {
            var canvas = GameObject.CreateUi("Canvas", scene);
            canvas.AddComponent<Canvas>();
            dimmer = GameObject.CreateUi("MainPanel", canvas.Transform);
            dimmer.AddComponent<Image>().Color = Dim;
            dimmer.AddComponent<MainPanelObj>();
            dimmer.SetActive(false);
            companion = GameObject.CreateUi("Col", canvas.Transform);
            companion.SetActive(false);
            popup = GameObject.CreateUi("SettingsPop", canvas.Transform);
            popup.AddComponent<MainPanelEnable>().Col = companion;
            popup.SetActive(false);
        });
        return (dimmer, dimmer.GetComponent<Image>()!, popup, companion);
    }

    [Fact]
    public void DimmerFadesInWhileShownAndBlocksWork()
    {
        var (dimmer, image, _, _) = Build();
        dimmer.SetActive(true);
        Assert.True(MainPanelObj.instance!.Stop_Work);
        Engine.RunFor(0.4f);
        Assert.Equal(0.8f, image.Color.A, 3);

        dimmer.SetActive(false);
        Assert.False(MainPanelObj.instance.Stop_Work);
        // Only the alpha goes back to zero; the tint must survive for the next showing.
        Assert.Equal(Dim with { A = 0f }, image.Color);
    }

    [Fact]
    public void HidingTheDimmerMidFadeLeavesItTransparent()
    {
        var (dimmer, image, _, _) = Build();
        dimmer.SetActive(true);
        Engine.RunFor(0.1f);
        dimmer.SetActive(false);
        // A fade that was not cancelled on hiding would raise the alpha again during this time.
        Engine.RunFor(0.5f);
        Assert.Equal(0f, image.Color.A);
    }

    [Fact]
    public void PopupOpenedTwiceScalesFromOneEachTimeAndTakesItsCompanion()
    {
        var (_, _, popup, companion) = Build();
        // The second round catches a scale that builds up: without the reset it would start from
        // 1.1 and not from 1.
        for (var round = 0; round < 2; round++)
        {
            popup.SetActive(true);
            Assert.True(companion.ActiveSelf);
            Assert.Equal(Vector3.One, popup.Transform.LocalScale);
            Engine.RunFor(0.35f);
            Assert.Equal(1.1f, popup.Transform.LocalScale.X, 3);
            Assert.Equal(1.1f, popup.Transform.LocalScale.Y, 3);

            popup.SetActive(false);
            Assert.False(companion.ActiveSelf);
            Assert.Equal(Vector3.One, popup.Transform.LocalScale);
        }
    }
}
