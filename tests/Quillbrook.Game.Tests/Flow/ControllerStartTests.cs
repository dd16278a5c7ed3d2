/*
 * Checks what opening a gameplay scene settles: the level chosen from the stored progress, the
 * registered controller, the hidden panels and the cleared flags. The tests write Prefs or
 * GameManager values first and then call OpenGameplay, because both are read or reset while the
 * scene opens. GameManager.Instance outlives the scenes, so values set before opening reach the
 * new controller.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class ControllerStartTests : ControllerTestBase
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(33, 33)]
    public void SavedProgressUpToLevel33PlaysThatLevel(int saved, int level)
    {
        Prefs.SetInt(StoredKeys.Level_Unlocked, saved);
        OpenGameplay();
        Assert.Equal(level, GameManager.Instance.LevelUnlocked);
    }

    [Theory]
    [InlineData(34)]
    [InlineData(40)]
    [InlineData(1000)]
    public void SavedProgressPastLevel33PlaysARandomLevel(int saved)
    {
        Prefs.SetInt(StoredKeys.Level_Unlocked, saved);
        var levels = new HashSet<int>();
        // The level is drawn while the scene opens, so each pass seeds the generator first, which
        // also makes the run repeatable. If the 35 levels are equally likely, 200 draws miss about
        // 0.1 of them on average, so asking for more than 30 leaves ample room.
        for (var seed = 0; seed < 200; seed++)
        {
            GameRandom.Seed(seed);
            OpenGameplay();
            levels.Add(GameManager.Instance.LevelUnlocked);
        }
        Assert.All(levels, l => Assert.InRange(l, 0, 34));
        Assert.True(levels.Count > 30, $"only {levels.Count} different levels in 200 starts");
        // The random level lives only in GameManager; writing it to Prefs would lose the player's
        // real progress.
        Assert.Equal(saved, Prefs.GetInt(StoredKeys.Level_Unlocked));
    }

    [Fact]
    public void ADamagedNegativeProgressPlaysTheFirstLevelAndKeepsTheStoredValue()
    {
        Prefs.SetInt(StoredKeys.Level_Unlocked, -3);
        // Capturing must begin before the scene opens, since the warning is logged during opening.
        using var log = new LogCapture();
        OpenGameplay();
        Assert.Equal(0, GameManager.Instance.LevelUnlocked);
        Assert.Equal(-3, Prefs.GetInt(StoredKeys.Level_Unlocked));
        Assert.Contains(log.Warnings, l => l.Contains("-3"));
    }

    [Fact]
    public void TheControllerWakesFirstAndReadiesTheScene()
    {
        var gm = GameManager.Instance;
        // Set beforehand so that the last assertion proves opening clears them.
        gm.skipClick = gm.wigBool = gm.dressBool = gm.HClipBool = true;
        var s = OpenGameplay();

        Assert.Same(s.Controller, MainControllerObj.instance);
        // The probe noted the instance in its own Awake, so a match means the controller had
        // registered before the probe woke.
        Assert.Same(s.Controller, s.EarlyProbe.ControllerAtWake);
        Assert.False(s.Dimmer.ActiveSelf);
        Assert.False(s.Controller.UnlockPop!.ActiveSelf);
        Assert.True(s.Controller.StartReady_Working);
        Assert.False(s.Controller.Dragg);
        Assert.False(gm.skipClick || gm.wigBool || gm.dressBool || gm.HClipBool);
    }

    [Fact]
    public void TheResultsPopupWakesButNeverTakesItsFirstStep()
    {
        var s = OpenGameplay();
        // Three frames give a first step the chance to run if the popup were still active.
        Engine.Run(3);
        Assert.True(s.ResultsProbe.Woke);
        Assert.False(s.ResultsProbe.Started);
        Assert.False(s.Controller.LevelCompPop!.ActiveSelf);
    }

    [Fact]
    public void AnOlderControllerGoingAwayLeavesTheNewOneRegistered()
    {
        var first = OpenGameplay();
        var second = OpenGameplay();
        // Opening the second scene destroys the first controller, whose teardown must not clear a
        // registration that already belongs to its successor.
        Assert.True(first.Controller.IsDestroyed);
        Assert.Same(second.Controller, MainControllerObj.instance);

        Engine.Destroy(second.Controller.GameObject);
        Engine.Step(Frame);
        Assert.Null(MainControllerObj.instance);
    }

    public static TheoryData<string> PopupHandlers => ["SettingsClick", "ProfileClick", "UnlockPanelClick", "Decor2Click"];

    [Theory]
    [MemberData(nameof(PopupHandlers))]
    public void EachPopupButtonShowsTheDimmerAndItsPopup(string handler)
    {
        var s = OpenGameplay();
        var c = s.Controller;
        // The cast in the first arm gives the tuple its type, to which the bare method names in
        // the other arms convert.
        var (click, popup) = handler switch
        {
            "SettingsClick" => ((Action)c.SettingsClick, c.SettingsPop),
            "ProfileClick" => (c.ProfileClick, c.ProfileScreenPop),
            "UnlockPanelClick" => (c.UnlockPanelClick, c.UnlockPop),
            _ => (c.Decor2Click, c.DecorPop),
        };
        click();
        Assert.True(s.Dimmer.ActiveSelf);
        Assert.True(popup!.ActiveSelf);
        Assert.True(MainPanelObj.instance!.Stop_Work);
    }
}
