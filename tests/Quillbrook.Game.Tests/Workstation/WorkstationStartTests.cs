/*
 * Checks the state of the table and the figure right after a gameplay scene has woken: lock
 * lengths, hair colour, worn items, body, flags and the first-visit marker. What waking reads,
 * such as the character state, Char_Num and stored preferences, has to be set before OpenTable or
 * in its wire callback. A few tests then run the clock on, to check the timed swap of content and
 * the stopping of the shade flash.
 */
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Workstation;

public class WorkstationStartTests : WorkstationTestBase
{
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(33)]
    public void ShippedLevelsStartWithEachRowAtItsStartLengthOnBothFigures(int level)
    {
        var stage = OpenTable(level);

        var start = stage.Manager.characterState[level];
        // The three row lengths are repeated for the left and right side, so lengths 0, 1, 2
        // become 0, 1, 2, 0, 1, 2.
        var expected = Enumerable.Range(0, 6).Select(i => start.hairType[i % 3].hairLength).ToArray();
        Assert.Same(Table, WorkingObj.instance);
        Assert.Equal(expected, WorkstationStage.ShownLengths(Table.Locks));
        Assert.Equal(expected, WorkstationStage.ShownLengths(stage.Figure.Locks));
        Assert.All(Table.AllHairs, hair => Assert.Equal(start.HairColor, hair.Color));
    }

    [Fact]
    public void TheTableWakesAfterTheLevelManagerAndTheFigureThoughCreatedFirst()
    {
        // None of these lengths is 3, the one the stage builds as shown, so a lock that was not
        // dressed fails the check.
        var stage = OpenTable(Level([], [ACCESSORIES.Dress]), State([0, 1, 2]));

        Assert.Equal([0, 1, 2, 0, 1, 2], WorkstationStage.ShownLengths(stage.Figure.Locks));
        Assert.Same(stage.Manager, LevelManager.Instance);
    }

    /// <summary>
    /// Columns are the kind, its number in the start state and the expected sprite index, null for
    /// no picture. Numbers count from one, so Dress 16 shows entry 15. Zero means nothing worn for
    /// most kinds, but EyeBrow and Lipstick fall back to entry 0.
    /// </summary>
    public static TheoryData<ACCESSORIES, int, int?> StartItems => new()
    {
        { ACCESSORIES.Dress, 1, 0 },
        { ACCESSORIES.Dress, 16, 15 },
        { ACCESSORIES.Necklace, 0, null },
        { ACCESSORIES.Necklace, 4, 3 },
        { ACCESSORIES.Earings, 0, null },
        { ACCESSORIES.Earings, 10, 9 },
        { ACCESSORIES.EyeLashes, 0, null },
        { ACCESSORIES.EyeLashes, 3, 2 },
        { ACCESSORIES.EyeBrow, 0, 0 },
        { ACCESSORIES.EyeBrow, 8, 7 },
        { ACCESSORIES.Lipstick, 0, 0 },
        { ACCESSORIES.Lipstick, 5, 4 },
        { ACCESSORIES.BlushOn, 0, null },
        { ACCESSORIES.BlushOn, 2, 1 },
        { ACCESSORIES.HBand, 0, null },
        { ACCESSORIES.HBand, 6, 5 },
    };

    [Theory]
    [MemberData(nameof(StartItems))]
    public void TheClientArrivesWearingTheStartItems(ACCESSORIES kind, int number, int? shownEntry)
    {
        OpenTable(Level([], [ACCESSORIES.Dress]), State([3, 3, 3], s => ItemNumberField.For(kind).Set(s, number)));

        var item = ItemKinds.Of(kind);
        // The comparison is by identity, which works because the table holds the same TestArt
        // sprites that the kind's list returns.
        Assert.Same(shownEntry is { } e ? item.Sprites(Table)[e] : null, item.Shown(Table)!.Sprite);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(8, 7)]
    public void BothLensesShowTheirHalfOfTheStartPair(int number, int pair)
    {
        OpenTable(Level([], [ACCESSORIES.Dress]), State([3, 3, 3], s => s.eyeLenseNumber = number));

        // The pair column counts only for number 0, which falls back to the first pair; otherwise
        // the entry is number - 1, so 5 expects Lenses[4].
        var expected = TestArt.Lenses[number == 0 ? pair : number - 1];
        Assert.Same(LensHalves.Left(expected), Table.LeftLensObj!.Sprite);
        Assert.Same(LensHalves.Right(expected), Table.RightLensObj!.Sprite);
    }

    [Theory]
    [InlineData(0, null, 8)]
    [InlineData(1, 0, 0)]
    [InlineData(8, 7, 7)]
    public void TheStartEyeShadowShowsOnTheOpenEyesAndOnTheClosedLids(int number, int? openEntry, int closedEntry)
    {
        // With number 0 the open eyes show nothing while the closed lids take entry 8, a picture
        // beyond those used for shadows 1 to 8. Otherwise both use number - 1.
        OpenTable(Level([], [ACCESSORIES.Dress]), State([3, 3, 3], s => s.eyeShadowNumber = number));

        Assert.Same(openEntry is { } e ? TestArt.EyeShadows[e] : null, Table.EyeshadowObj!.Sprite);
        Assert.Same(TestArt.ClosedLids[closedEntry], Table.EyeshadowcloseEyeObj!.Sprite);
    }

    [Fact]
    public void AStartWigAndClipAreNotShownOnTheClient()
    {
        OpenTable(Level([], [ACCESSORIES.Dress]), State([3, 3, 3], s =>
        {
            s.wigNumber = 3;
            s.HClipNumber = 2;
        }));

        // The state names a wig and a clip, yet no wig picture, no hidden top hair and no clip
        // object may result.
        Assert.Null(Table.WigObj!.Sprite);
        Assert.True(Table.LeftTop_Hair!.ActiveSelf);
        Assert.True(Table.RightTop_Hair!.ActiveSelf);
        Assert.Empty(Table.ClipParent!.Children);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheChosenCharactersBodyIsShown(int character)
    {
        // Set before opening, because the body is chosen while the table wakes.
        Game.Char_Num = character;
        OpenTable(0);

        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == character), Table.AllChar.Select(b => b.ActiveSelf));
    }

    [Fact]
    public void ACharacterWithoutABodyShowsNoneAndTheTableStillDressesTheClient()
    {
        Game.Char_Num = 7;
        // Capturing has to begin before the table opens, since the warning is logged during
        // waking.
        using var log = new LogCapture();
        OpenTable(0);

        Assert.All(Table.AllChar, b => Assert.False(b.ActiveSelf));
        Assert.Contains(log.Warnings, w => w.Contains("no character 7"));
        // The dress proves that waking went on past the missing body.
        Assert.Same(TestArt.Dresses[0], Table.DressObj!.Sprite);
    }

    [Theory]
    [InlineData("NewGameplay", 0, 1)]
    [InlineData("5.FreeMode", 0, 1)]
    [InlineData("NewGameplay", 4, 4)]
    [InlineData("6.ChallengeMode", 0, 0)]
    public void TheFirstVisitMarkerIsSetOutsideTheChallengeScene(string scene, int stored, int expected)
    {
        // Only a stored 0 is raised to 1: a stored 4 stays 4, and the challenge scene leaves even
        // 0 as it is.
        Prefs.SetInt(StoredKeys.Indi, stored);
        OpenTable(0, sceneName: scene);

        Assert.Equal(expected, Prefs.GetInt(StoredKeys.Indi));
    }

    [Fact]
    public void TheFirstChunkReplacesTheTrialContent0_55SecondsAfterWaking()
    {
        OpenTable(0);

        // The two runs end at 0.50 and 0.57 seconds, one on each side of the 0.55-second swap.
        Run(0.5f);
        Assert.True(Table.TrialCont!.ActiveSelf);
        Assert.False(Table.FirstChunk!.ActiveSelf);

        Run(0.07f);
        Assert.False(Table.TrialCont.ActiveSelf);
        Assert.True(Table.FirstChunk.ActiveSelf);
    }

    [Fact]
    public void WakingClearsTheWorkFlagsAndFindsThePatch()
    {
        // The callback runs before waking, so each value starts out wrong and must be reset by the
        // table itself.
        var stage = OpenTable(0, wire: s =>
        {
            s.Table.HairDetect_Bool = s.Table.Coloring = s.Table.RightPatch = s.Table.LeftPatch = true;
            s.Table.SoundCount = 2;
        });

        Assert.False(Table.HairDetect_Bool);
        Assert.False(Table.Coloring);
        Assert.False(Table.RightPatch);
        Assert.False(Table.LeftPatch);
        Assert.Equal(0, Table.SoundCount);
        Assert.Same(stage.Patch, Table._Patch);
    }

    [Fact]
    public void ClearingHighlightsStopsTheShadeFlashAndKeepsItsAlpha()
    {
        OpenTable(0);
        // Each hair renderer sits on a length variant, whose child 1 is the shade.
        var shades = Table.AllHairs.Select(h => h.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!).ToArray();
        foreach (var shade in shades)
        {
            shade.Color = Color.White.WithAlpha(0.4f);
            shade.ColorTo(Color.Black.WithAlpha(0.4f), 1f);
        }
        Run(0.2f);
        // Confirms that the flash is really under way; otherwise the final check would prove
        // nothing.
        Assert.All(shades, s => Assert.NotEqual(Color.White.WithAlpha(0.4f), s.Color));

        Table.ClearHairHighlights();
        // Only 0.7 of the flash's 1 second has passed by the end, so a tween that was still
        // running would have moved the colour away from white again.
        Run(0.5f);

        Assert.All(shades, s => Assert.Equal(Color.White.WithAlpha(0.4f), s.Color));
    }
}
