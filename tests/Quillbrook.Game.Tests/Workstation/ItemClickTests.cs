/*
 * Checks what a click in the item grids does: it shows a picture, records a number in Game,
 * vibrates and opens the next grid. ItemKinds.Of gives each kind's click, sprites, shown renderer
 * and recorded number, so one theory can cover many kinds; lenses, clips, wigs and colours have
 * tests of their own. Tests open a level whose first grid is the one under test, and a second grid
 * usually follows, so a click moves on instead of ending the level. BackClick returns to the
 * previous grid for a second choice.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

public class ItemClickTests : WorkstationTestBase
{
    /// <summary>The kinds whose click shows an entry on one renderer and records its number; lenses show halves, below.</summary>
    public static TheoryData<ACCESSORIES> PictureKinds => new(
        ACCESSORIES.Wig, ACCESSORIES.BlushOn, ACCESSORIES.EyeShadow, ACCESSORIES.Lipstick, ACCESSORIES.EyeLashes,
        ACCESSORIES.EyeBrow, ACCESSORIES.Dress, ACCESSORIES.HBand, ACCESSORIES.Earings, ACCESSORIES.Necklace);

    /// <summary>A level that opens <paramref name="kind"/> first and another grid after it.</summary>
    private WorkstationStage OpenGrid(ACCESSORIES kind) =>
        OpenItems(kind, kind == ACCESSORIES.Dress ? ACCESSORIES.Lipstick : ACCESSORIES.Dress);

    [Theory]
    [MemberData(nameof(PictureKinds))]
    public void ChoosingAnEntryShowsItRecordsItsNumberAndOpensTheNextGrid(ACCESSORIES kind)
    {
        var stage = OpenGrid(kind);
        var item = ItemKinds.Of(kind);
        Assert.Equal([kind], stage.ShownGrids);

        item.Click(Table, 2);

        Assert.Same(item.Sprites(Table)[2], item.Shown(Table)!.Sprite);
        // Recorded numbers are the entry's index plus one, so entry 2 gives 3 and 0 is left to
        // mean none.
        Assert.Equal(3, item.Number(Game));
        Assert.Equal(2, stage.Manager.toolsUsed);
        // OpenGrid puts Dress second, or Lipstick when Dress is the kind under test, so the grid
        // that opens differs from the one clicked.
        Assert.Equal([kind == ACCESSORIES.Dress ? ACCESSORIES.Lipstick : ACCESSORIES.Dress], stage.ShownGrids);
    }

    /// <summary>
    /// The flag tells what is seen after choosing none: true for kinds that fall back to their
    /// first picture, false for those left without one. EyeShadow is absent because its grid
    /// refuses the button that would follow its entries.
    /// </summary>
    public static TheoryData<ACCESSORIES, bool> NoneButtons => new()
    {
        { ACCESSORIES.Wig, false },
        { ACCESSORIES.BlushOn, false },
        { ACCESSORIES.Lipstick, true },
        { ACCESSORIES.EyeLashes, true },
        { ACCESSORIES.EyeBrow, true },
        { ACCESSORIES.Dress, true },
        { ACCESSORIES.HBand, false },
        { ACCESSORIES.Earings, false },
        { ACCESSORIES.Necklace, false },
    };

    [Theory]
    [MemberData(nameof(NoneButtons))]
    public void TheButtonAfterTheLastEntryRecordsNoneAndTakesTheItemOffOrShowsTheFirst(ACCESSORIES kind, bool showsFirst)
    {
        var stage = OpenGrid(kind);
        var item = ItemKinds.Of(kind);
        var sprites = item.Sprites(Table);
        // Entry 4 is put on first, so that both an empty renderer and the first picture are a
        // visible change. That click moved on to the second grid, hence the step back before the
        // next one.
        item.Click(Table, 4);
        stage.Manager.BackClick();

        // Entries run from 0 to Count - 1, so index Count is the button after the last.
        item.Click(Table, sprites.Count);

        Assert.Equal(0, item.Number(Game));
        Assert.Same(showsFirst ? sprites[0] : null, item.Shown(Table)!.Sprite);
        Assert.Equal(2, stage.Manager.toolsUsed);
    }

    /// <summary>
    /// Columns are kind, button clicked and value recorded. Here the index itself is stored,
    /// without the plus one of the item number. None gives -1, except for Dress, where it gives 0,
    /// the index of the first dress that is then shown.
    /// </summary>
    public static TheoryData<ACCESSORIES, int, int> IndexRecords => new()
    {
        { ACCESSORIES.Wig, 2, 2 },
        { ACCESSORIES.Wig, 8, -1 },
        { ACCESSORIES.Dress, 2, 2 },
        { ACCESSORIES.Dress, 16, 0 },
        { ACCESSORIES.HBand, 2, 2 },
        { ACCESSORIES.HBand, 8, -1 },
        { ACCESSORIES.Earings, 2, 2 },
        { ACCESSORIES.Earings, 10, -1 },
        { ACCESSORIES.Necklace, 2, 2 },
        { ACCESSORIES.Necklace, 10, -1 },
    };

    [Theory]
    [MemberData(nameof(IndexRecords))]
    public void SomeKindsAlsoRecordTheButtonIndex(ACCESSORIES kind, int button, int recorded)
    {
        OpenGrid(kind);
        var item = ItemKinds.Of(kind);

        item.Click(Table, button);

        Assert.Equal(recorded, item.Extra!(Game));
    }

    [Fact]
    public void EveryClickVibratesAndEveryThirdCheers()
    {
        // Seven grids give seven counted clicks, enough for two cheers and one click over. Dress
        // comes after them so the seventh click still opens a grid rather than finishing the
        // level.
        ACCESSORIES[] grids = [ACCESSORIES.BlushOn, ACCESSORIES.Lipstick, ACCESSORIES.EyeLashes, ACCESSORIES.EyeBrow, ACCESSORIES.HBand, ACCESSORIES.Necklace, ACCESSORIES.Earings];
        var stage = OpenItems([.. grids, ACCESSORIES.Dress]);

        var cheers = new List<bool>();
        foreach (var kind in grids)
        {
            ItemKinds.Of(kind).Click(Table, 1);
            cheers.Add(stage.Sounds.AllParticles.Any(p => p.IsPlaying));
            // Stops the particles after each click, or a cheer from the third would still be
            // playing at the fourth and be counted again.
            foreach (var burst in stage.Sounds.AllParticles) burst.Stop(clear: true);
        }

        Assert.Equal([false, false, true, false, false, true, false], cheers);
        Assert.Equal(Enumerable.Repeat(50, 7), Vibration.Pulses);
        // The counter starts over at each cheer: clicks 3 and 6 reset it, and click 7 leaves it at
        // 1.
        Assert.Equal(1, Table.SoundCount);
        Assert.True(stage.Sounds.A_Source!.IsPlaying);
    }

    [Fact]
    public void AWigCoversTheTopHairHereAndOnTheFigureAndNoneUncoversItOnlyHere()
    {
        var stage = OpenGrid(ACCESSORIES.Wig);
        var figure = stage.Figure;

        Table.WigsClick(5);

        Assert.Same(TestArt.Wigs[5], Table.WigObj!.Sprite);
        Assert.Same(TestArt.WigShades[5], Table.WigShadeObj!.Sprite);
        // The wig takes the character's own hair colour, so it matches the hair it covers.
        Assert.Equal(stage.Manager.characterState[0].HairColor, Table.WigObj.Color);
        Assert.False(Table.LeftTop_Hair!.ActiveSelf || Table.RightTop_Hair!.ActiveSelf);
        Assert.False(figure.LeftTop_Hair!.ActiveSelf || figure.RightTop_Hair!.ActiveSelf);

        // Choosing the wig opened the next grid; going back makes the second click a choice in the
        // wig grid again.
        stage.Manager.BackClick();
        Table.WigsClick(TestArt.Wigs.Count);

        Assert.Null(Table.WigObj.Sprite);
        Assert.Null(Table.WigShadeObj.Sprite);
        Assert.True(Table.LeftTop_Hair.ActiveSelf && Table.RightTop_Hair!.ActiveSelf);
        // The table's top hair is back, but the figure's stays hidden; the two are separate
        // objects and none touches only the first.
        Assert.False(figure.LeftTop_Hair.ActiveSelf || figure.RightTop_Hair!.ActiveSelf);
    }

    [Fact]
    public void EyeShadowGoesOnTheOpenEyesAndTheClosedLids()
    {
        OpenGrid(ACCESSORIES.EyeShadow);

        // One index picks from two lists, so the shadow on the open eyes and the one on the lids
        // must be kept in the same order.
        Table.EyeshadowClick(6);

        Assert.Same(TestArt.EyeShadows[6], Table.EyeshadowObj!.Sprite);
        Assert.Same(TestArt.ClosedLids[6], Table.EyeshadowcloseEyeObj!.Sprite);
    }

    /// <summary>
    /// Button 3 shows pair 3, while button 8 falls back to pair 0, the first.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 0)]
    public void EachLensShowsItsHalfOfThePair(int button, int pair)
    {
        OpenGrid(ACCESSORIES.Lens);

        Table.LensClick(button);

        Assert.Same(LensHalves.Left(TestArt.Lenses[pair]), Table.LeftLensObj!.Sprite);
        Assert.Same(LensHalves.Right(TestArt.Lenses[pair]), Table.RightLensObj!.Sprite);
    }

    [Fact]
    public void EachClipClickPlacesANewDraggableClipOnTheHairWithoutRecordingIt()
    {
        // The start state already holds clip number 2, so the last check can tell that neither
        // click recorded anything; entries 4 and 7 would otherwise have left 5 or 8.
        var stage = OpenTable(Level([], [ACCESSORIES.HClips, ACCESSORIES.Dress]), State([3, 3, 3], s => s.HClipNumber = 2));
        // The level has no tools, so the test opens the first grid itself.
        stage.Manager.OnItemGridActive();

        Table.ClipClick(4);
        var first = Table.obj!;
        stage.Manager.BackClick();
        Table.ClipClick(7);

        // Children come in the order they were placed, and Table.obj refers to the newest clip
        // only, which is why the first was saved before the second click.
        var clips = Table.ClipParent!.Children.Select(c => c.GameObject).ToArray();
        Assert.Equal(2, clips.Length);
        Assert.Same(clips[0], first);
        Assert.Same(clips[1], Table.obj);
        Assert.Equal([TestArt.HairClips[4], TestArt.HairClips[7]], clips.Select(c => c.GetComponent<SpriteRenderer>()!.Sprite));
        Assert.All(clips, c =>
        {
            Assert.True(c.ActiveInHierarchy);
            // The exact place isn't fixed; a clip only has to land inside this box over the hair.
            Assert.InRange(c.Transform.LocalPosition.X, -195f, 180f);
            Assert.InRange(c.Transform.LocalPosition.Y, -58f, 120f);
        });
        Assert.Equal(clips, stage.DraggableClips);
        // The prefab is a template: it stays inactive while the clips made from it are active.
        Assert.False(Table.HaiClipPrefab!.ActiveSelf);
        Assert.Equal(2, Game.HClipNumber);
    }

    [Theory]
    [InlineData(ACCESSORIES.EyeLashes)]
    [InlineData(ACCESSORIES.Earings)]
    public void ACharacterWithoutThePictureRecordsOnlyNone(ACCESSORIES kind)
    {
        var item = ItemKinds.Of(kind);
        // Starts with number 3 and removes the kind's renderer through wire. Clicking entry 5 must
        // leave the 3 alone instead of recording 6, while none still writes 0.
        var stage = OpenTable(Level([], [kind, ACCESSORIES.Dress]), State([3, 3, 3], s => ItemNumberField.For(kind).Set(s, 3)), wire: s =>
        {
            if (kind == ACCESSORIES.EyeLashes) s.Table.EyelashObj = null;
            else s.Table.Earings_Obj = null;
        });
        stage.Manager.OnItemGridActive();

        item.Click(Table, 5);
        Assert.Equal(3, item.Number(Game));
        // The click moves on to the next grid even though nothing was shown or recorded.
        Assert.Equal(2, stage.Manager.toolsUsed);

        stage.Manager.BackClick();
        item.Click(Table, item.Sprites(Table).Count);
        Assert.Equal(0, item.Number(Game));
    }

    [Fact]
    public void AColourChoiceTurnsPaintingOnAndOutlinesTheHairUntilTheNextGridOpens()
    {
        var stage = OpenItems(ACCESSORIES.Dress, ACCESSORIES.Color, ACCESSORIES.Lipstick);
        Table.DressClick(1);

        // The click stores the colour and turns painting on, then opens Lipstick, and opening a
        // grid turns painting off. The chosen colour survives that.
        Table.ColorsClick(6);

        Assert.Equal(ItemCatalog.HairColors[6], Table.SelectedColor);
        Assert.Equal([ACCESSORIES.Lipstick], stage.ShownGrids);
        // Opening the next grid in the same click switched painting off again.
        Assert.False(Table.Coloring);
        // The hair outlines are looked for after a frame has passed, when their removal has taken
        // effect.
        Engine.Step(Tick);
        Assert.All(Table.AllHairs, h => Assert.Null(h.GetComponent<PolygonCollider2D>()));
    }

    [Fact]
    public void AColourChosenLastLeavesPaintingOnOverTheOutlinedHair()
    {
        // Color is the last item, so no further grid opens to switch painting off, and the Next
        // button appears instead.
        var stage = OpenItems(ACCESSORIES.Dress, ACCESSORIES.Color);
        Table.DressClick(1);

        Table.ColorsClick(2);
        Engine.Step(Tick);

        Assert.True(Table.Coloring);
        Assert.Equal(ItemCatalog.HairColors[2], Table.SelectedColor);
        Assert.True(stage.Manager.nextLevelBtn!.ActiveSelf);
        var hair = Table.AllHairs[0];
        var outline = hair.GetComponent<PolygonCollider2D>()!;
        var half = TestArt.Hair.Size / 2f;
        // The outline is the sprite's rectangle centred on the origin, with its corners in order
        // around the edge. A sprite of size 4 by 2 would give (-2, -1), (2, -1), (2, 1), (-2, 1).
        Assert.Equal([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], outline.Points);
        // Exactly one outline per hair: a second collider on the same object would mean outlines
        // pile up.
        Assert.All(Table.AllHairs, h => Assert.Single(h.GameObject.GetComponents<PolygonCollider2D>()));
    }

    [Fact]
    public void OpeningAGridClosesTheOthersShrunkAndGrowsItToFullSize()
    {
        var stage = OpenItems(ACCESSORIES.Lipstick, ACCESSORIES.Necklace);
        // Turned on by hand, so that opening a grid can be seen to turn it off.
        Table.Coloring = true;

        Table.MainGrid_Click((int)ACCESSORIES.Earings);
        // Too short for the earrings grid to finish growing, so the next click interrupts it; the
        // 0.25 seconds after that click are enough for the lens grid to reach full size.
        Run(0.1f);
        Table.MainGrid_Click((int)ACCESSORIES.Lens);
        Run(0.25f);

        Assert.False(Table.Coloring);
        Assert.Equal([ACCESSORIES.Lens], stage.ShownGrids);
        var lens = (int)ACCESSORIES.Lens;
        Assert.Equal(Vector3.One, Table.AllGrids[lens].Transform.LocalScale);
        // The earrings grid, cut off while growing, stays at the closed size.
        Assert.All(Table.AllGrids.Where((_, i) => i != lens), g => Assert.Equal(new Vector3(0.85f), g.Transform.LocalScale));
    }

    /// <summary>
    /// Index 8 is already out of range for EyeShadow and HClips, which have no none button. For Wig
    /// 8 is the none button, so 9 is the first bad index. Negative indices are refused as well.
    /// </summary>
    public static TheoryData<ACCESSORIES, int> BadButtons => new()
    {
        { ACCESSORIES.EyeShadow, 8 },
        { ACCESSORIES.HClips, 8 },
        { ACCESSORIES.Wig, 9 },
        { ACCESSORIES.Lipstick, -1 },
    };

    [Theory]
    [MemberData(nameof(BadButtons))]
    public void AButtonWithAnIndexTheGridDoesNotHaveIsRefusedAndChangesNothing(ACCESSORIES kind, int button)
    {
        var stage = OpenGrid(kind);
        var item = ItemKinds.Of(kind);
        var before = item.Number(Game);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => item.Click(Table, button));

        Assert.Contains($"the {kind} grid has buttons 0 to", error.Message);
        Assert.Equal(before, item.Number(Game));
        // The index has to be checked before anything else happens in the click: no number,
        // vibration, clip or move to the next grid may be left behind by a refused button.
        Assert.Empty(Vibration.Pulses);
        Assert.Equal(1, stage.Manager.toolsUsed);
        Assert.Empty(Table.ClipParent!.Children);
    }

    [Fact]
    public void AColourButtonPastThePaintColoursIsRefused()
    {
        OpenItems(ACCESSORIES.Color);

        // Colours have no none button, so the index just past the last colour is already refused,
        // and neither painting nor the selected colour changes.
        Assert.Throws<ArgumentOutOfRangeException>(() => Table.ColorsClick(ItemCatalog.HairColors.Count));
        Assert.False(Table.Coloring);
        Assert.Equal(default(Color), Table.SelectedColor);
    }
}
