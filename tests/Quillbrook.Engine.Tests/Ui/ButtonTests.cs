/*
 * Checks buttons and toggles from pointer input to their listeners, along with the press tint and
 * scale. Most tests begin with one button in the middle of a canvas and a list that its listener
 * writes to. A tap is a press and a release at one canvas point, and its result tells whether the
 * UI caught the press, which is a separate matter from whether a click followed. Tests that need
 * to act between press and release send the pointer events one by one, with canvas points turned
 * into screen points first.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class ButtonTests
{
    /// <summary>
    /// Gives a 300×120 button at the canvas centre, so it reaches 150 pixels to each side and 60 up
    /// and down. One frame is run before returning so that the tests start from a canvas that has
    /// already been laid out.
    /// </summary>
    private static (UiTestScene Ui, Button Button, List<string> Clicks) OneButton()
    {
        var ui = new UiTestScene();
        var button = ui.AddButton("Play", new Vector2(300, 120));
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("Play"));
        ui.Frame();
        return (ui, button, clicks);
    }

    [Fact]
    public void PressAndReleaseOverTheButtonClicksOnce()
    {
        var (ui, _, clicks) = OneButton();

        Assert.True(ui.Tap(new Vector2(100, 40)));

        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void PressOnALabelClicksTheButtonBelowIt()
    {
        var (ui, button, clicks) = OneButton();
        // The label is a child drawn over the button, so it lies under the pointer first; the
        // press has to find its way up to the parent button.
        var label = ui.Add("Label", new Vector2(200, 60), parent: button.Transform).GameObject.AddComponent<Text>();
        label.Value = "Play";

        ui.Tap(Vector2.Zero);

        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void NoClickWhenNotInteractableButThePressIsStillCaught()
    {
        var (ui, button, clicks) = OneButton();
        button.Interactable = false;

        // A disabled button still catches the press. Otherwise a tap on it would fall through to
        // whatever lies behind.
        Assert.True(ui.Tap(Vector2.Zero));

        Assert.Empty(clicks);
    }

    [Fact]
    public void CanvasGroupCanSwitchOffTheButtonsBelowIt()
    {
        var (ui, button, clicks) = OneButton();
        // The group sits on the canvas, above the button. The button's own flag is left alone, so
        // its state has to be worked out from its parents too.
        ui.Canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false;

        ui.Tap(Vector2.Zero);

        Assert.Empty(clicks);
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void ReleasingAwayFromTheButtonDoesNotClick()
    {
        var (ui, button, clicks) = OneButton();

        ui.Events.PointerDown(ui.Screen(Vector2.Zero));
        Assert.True(button.IsPressed);
        // The point is 400 pixels up, far beyond the button's 60, so the pressed state ends while
        // the pointer is still down.
        ui.Events.PointerMove(ui.Screen(new Vector2(0, 400)));
        Assert.False(button.IsPressed);
        ui.Events.PointerUp(ui.Screen(new Vector2(0, 400)));

        Assert.Empty(clicks);
    }

    [Fact]
    public void MovingOutAndBackBeforeReleasingStillClicks()
    {
        var (ui, _, clicks) = OneButton();

        ui.Events.PointerDown(ui.Screen(Vector2.Zero));
        ui.Events.PointerMove(ui.Screen(new Vector2(0, 400)));
        // Back inside the button but not at the point of the press: what counts is the object
        // under the release, not the exact position.
        ui.Events.PointerMove(ui.Screen(new Vector2(20, 0)));
        ui.Events.PointerUp(ui.Screen(new Vector2(20, 0)));

        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void DimmerPanelCatchesThePressAndShieldsButtonsBehindIt()
    {
        var (ui, _, clicks) = OneButton();
        var dimmer = ui.Add("Dimmer", Vector2.Zero);
        dimmer.Stretch();
        // Fully transparent, yet it must catch presses: what counts is the graphic's area and not
        // its visible colour. Being added after the button, it also lies on top of it.
        dimmer.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);

        Assert.True(ui.Tap(Vector2.Zero));
        Assert.True(ui.Tap(new Vector2(400, -800)));
        Assert.Empty(clicks);

        dimmer.GameObject.SetActive(false);
        // This point lies outside the button, so with the dimmer hidden nothing is left to catch
        // the press.
        Assert.False(ui.Tap(new Vector2(400, -800)));
        Assert.True(ui.Tap(Vector2.Zero));
        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void GraphicsThatAreNotRaycastTargetsLetPressesThrough()
    {
        var (ui, _, clicks) = OneButton();
        var glow = ui.AddImage("Glow", new Vector2(600, 600));
        glow.RaycastTarget = false;
        var group = ui.AddImage("Decoration", new Vector2(600, 600));
        // Both images cover the button and come after it, but let presses through in different
        // ways: the first by its own flag, the second through a group on its object.
        group.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        ui.Tap(Vector2.Zero);

        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void PressTintsTheButtonAndShrinksItUntilReleased()
    {
        var (ui, button, _) = OneButton();
        var normal = Assert.Single(DrawnShape.All(ui.Frame())).Bounds;

        ui.Events.PointerDown(ui.Screen(Vector2.Zero));
        // The change runs over time, so the engine is stepped before measuring; 0.2 s is enough
        // for it to settle at the exact pressed colour.
        ui.Engine.RunFor(0.2f);
        var pressed = Assert.Single(DrawnShape.All(ui.Frame()));
        Assert.Equal(button.PressedColor, pressed.Color);
        Near.Equal(normal.Width * button.PressedScale, pressed.Bounds.Width);
        Near.Equal(normal.Center, pressed.Bounds.Center);

        ui.Events.PointerUp(ui.Screen(Vector2.Zero));
        ui.Engine.RunFor(0.2f);
        var released = Assert.Single(DrawnShape.All(ui.Frame()));
        Assert.Equal(Color.White, released.Color);
        Near.Equal(normal, released.Bounds);
        // Exact equality on purpose: a scale left slightly off after each release could add up
        // over many presses.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void HandlersRunInOrderAndCanBeRemoved()
    {
        var (ui, button, clicks) = OneButton();
        void Second() => clicks.Add("second");
        button.OnClick.AddListener(Second);
        ui.Tap(Vector2.Zero);

        button.OnClick.RemoveListener(Second);
        ui.Tap(Vector2.Zero);
        // The third tap therefore adds nothing. The first gave both entries and the second gave
        // just the first listener's.
        button.OnClick.RemoveAllListeners();
        ui.Tap(Vector2.Zero);

        Assert.Equal(["Play", "second", "Play"], clicks);
    }

    [Fact]
    public void HiddenButtonCannotBeClickedAndHidingItMidPressCancels()
    {
        var (ui, button, clicks) = OneButton();

        ui.Events.PointerDown(ui.Screen(Vector2.Zero));
        button.GameObject.SetActive(false);
        // Shown again before the release, so the button is there to be hit. The click must still
        // be missing, because hiding it dropped the press.
        button.GameObject.SetActive(true);
        ui.Events.PointerUp(ui.Screen(Vector2.Zero));
        button.GameObject.SetActive(false);
        ui.Tap(Vector2.Zero);

        Assert.Empty(clicks);
    }

    [Fact]
    public void InstantiatedCopiesCallTheirOwnComponents()
    {
        var ui = new UiTestScene();
        var template = ui.AddButton("Row", new Vector2(300, 100), new Vector2(0, 300));
        var counter = template.GameObject.AddComponent<ClickCounter>();
        // This listener is a method of a component on the template, so the copy's listener has to
        // point to the copy's own counter.
        template.OnClick.AddListener(counter.Hit);
        var outside = new List<string>();
        // This one belongs to a closure and not to a component, so there is nothing to redirect
        // and the copy calls the same list.
        template.OnClick.AddListener(() => outside.Add("shared"));

        var copy = ui.Engine.Instantiate(template, ui.Root);
        ((Objects.RectTransform)copy.Transform).AnchoredPosition = new Vector2(0, -300);
        ui.Frame();
        ui.Tap(new Vector2(0, -300));

        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.Count);
        Assert.Equal(0, counter.Count);
        Assert.Equal(["shared"], outside);

        // Clearing the copy must leave the template's listeners in place, so the tap on the
        // template at the top still counts.
        copy.OnClick.RemoveAllListeners();
        ui.Tap(new Vector2(0, 300));
        Assert.Equal(1, counter.Count);
    }

    [Fact]
    public void ToggleFlipsOnClickAndHidesItsCheckmarkWhenOff()
    {
        var ui = new UiTestScene();
        var box = ui.AddImage("Box", new Vector2(100, 100));
        var check = ui.AddImage("Check", new Vector2(60, 60), parent: box.Transform, color: Color.Green);
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Checkmark = check;
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);

        // The toggle starts on, so the first tap turns it off and the draw list then holds just
        // the box.
        ui.Tap(Vector2.Zero);
        var off = DrawnShape.All(ui.Frame());
        ui.Tap(Vector2.Zero);
        // Turns it off again without a third entry in the list of values.
        toggle.SetIsOnWithoutNotify(false);

        Assert.Equal([false, true], values);
        Assert.Single(off);
        Assert.False(toggle.IsOn);
    }
}
