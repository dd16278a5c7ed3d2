/*
 * Guards the design of the shipped levels, beyond the rules that the parser enforces. The document
 * is loaded once and only read by the tests, which walk the level indexes and compare each level's
 * config, start state and success state, held in three lists under the same index. Together they
 * demand that work never shrinks from one level to the next, that every tool and item kind
 * appears, and that each client's look really changes. A level edit can therefore load without
 * error and still fail here.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Levels;

/// <summary>Design properties of the shipped levels: a gentle ramp, full variety and looks worth making.</summary>
public class LevelProgressionTests
{
    private static readonly LevelDocument Document = LevelDocument.Load();

    private static IEnumerable<int> Levels => Enumerable.Range(0, LevelDocument.LevelCount);

    /// <summary>
    /// The first tool changes length and the rest style, so one is taken off: a grower and a rod
    /// count as 1.
    /// </summary>
    private static int StylingTools(int level) => Document.levelData[level].tools.Count - 1;

    private static int Grids(int level) => Document.levelData[level].items.Count;

    [Fact]
    public void TheFirstLevelsAreShort()
    {
        foreach (var level in Levels.Take(3))
        {
            Assert.Equal(1, StylingTools(level));
            Assert.InRange(Grids(level), 2, 3);
        }
    }

    [Fact]
    public void TheLastLevelsAreTheRichest()
    {
        foreach (var level in Levels.TakeLast(5))
        {
            Assert.Equal(3, StylingTools(level));
            Assert.True(Grids(level) >= 6, $"level {level} opens only {Grids(level)} grids");
        }
        // Covers the levels between the short opening ones and the last five as well, which the
        // other checks do not bound.
        Assert.All(Levels, level => Assert.InRange(StylingTools(level), 1, 3));
    }

    [Fact]
    public void NoLevelAsksForLessThanTheOneBefore()
    {
        // Starts at level 1, since level 0 has none before it. Equal counts pass; only a drop
        // fails.
        foreach (var level in Levels.Skip(1))
        {
            Assert.True(StylingTools(level) >= StylingTools(level - 1), $"level {level} has fewer styling tools than level {level - 1}");
            Assert.True(Grids(level) >= Grids(level - 1), $"level {level} has fewer grids than level {level - 1}");
        }
    }

    [Fact]
    public void EveryToolAndEveryItemKindIsUsed()
    {
        Assert.Equal(Enum.GetValues<TOOLS>().Order(), Document.levelData.SelectMany(l => l.tools).Distinct().Order());
        Assert.Equal(Enum.GetValues<ACCESSORIES>().Order(), Document.levelData.SelectMany(l => l.items).Distinct().Order());
    }

    [Fact]
    public void NoTwoSuccessLooksAreAlike()
    {
        var looks = Document.successState.Select(Features).ToList();
        // Taking only b above a visits each pair once and never compares a level with itself.
        foreach (var a in Levels)
            foreach (var b in Levels.Where(b => b > a))
            {
                // Counts the positions at which the two feature lists differ. Looks that differ in
                // two row lengths and the hair colour score 3 and just pass.
                var differences = looks[a].Zip(looks[b]).Count(pair => pair.First != pair.Second);
                Assert.True(differences >= 3, $"the looks of levels {a} and {b} differ in only {differences} ways");
            }
    }

    /// <summary>
    /// Flattens a look into strings in a fixed order: the row lengths, each numbered item, then the
    /// colour as one hex value. The order must be the same for every look because the lists are
    /// compared position by position, and a colour counts as one difference however many channels
    /// change.
    /// </summary>
    private static string[] Features(CharacterDefaultState look) =>
    [
        .. look.hairType.Select(h => h.hairLength.ToString()),
        .. ItemNumberField.All.Select(f => f.Get(look).ToString()),
        $"{look.HairColor.R8:X2}{look.HairColor.G8:X2}{look.HairColor.B8:X2}",
    ];

    [Fact]
    public void EveryClientArrivesNeedingHairWork()
    {
        foreach (var level in Levels)
        {
            var config = Document.levelData[level];
            var start = Document.characterState[level].hairType.Select(h => h.hairLength).ToArray();
            // Compares row by row, so a single row off its target is enough. Styling work alone
            // does not satisfy this.
            Assert.NotEqual(start, config.hairs.Select(h => h.hairLength));
            // One row is enough in either case: starts of [3, 1, 2] pass for scissors because of
            // the 3, and [2, 1, 2] pass for the grower because of the 1.
            if (config.tools[0] == TOOLS.Scissor)
                Assert.True(start.Max() == HairConfig.MaxLength, $"level {level} cuts hair that is not long");
            else
                Assert.True(start.Min() <= 1, $"level {level} grows hair that is not short");
        }
    }

    [Fact]
    public void EveryAskedKindChangesTheLook()
    {
        foreach (var level in Levels)
        {
            var (start, success) = (Document.characterState[level], Document.successState[level]);
            foreach (var kind in Document.levelData[level].items)
            {
                // Hair clips are left out because their number must be the same in the start and
                // success states; a level that changes it is refused on loading.
                if (kind == ACCESSORIES.Color)
                    Assert.NotEqual(start.HairColor, success.HairColor);
                else if (kind != ACCESSORIES.HClips)
                    Assert.NotEqual(start.ItemNumber(kind), success.ItemNumber(kind));
                // Entry 1 of these kinds is what their none button shows, so a wanted look picks a real make-up.
                if (kind != ACCESSORIES.Color && ItemCatalog.None(kind) == NoneChoice.ShowsFirstEntry)
                    Assert.True(success.ItemNumber(kind) >= 2, $"level {level} asks for entry 1 of {kind}");
                // Also covers clips, which the change check above skips.
                if (kind != ACCESSORIES.Color)
                    Assert.True(success.ItemNumber(kind) > 0, $"level {level} asks for {kind} but wants none");
            }
        }
    }

    [Fact]
    public void AWigLevelLeavesTheCoveredTopRowAlone()
    {
        foreach (var level in Levels.Where(l => Document.levelData[l].items.Contains(ACCESSORIES.Wig)))
        {
            var config = Document.levelData[level];
            // An equal start and target leave the length tool nothing to do on the top row, and
            // the next check keeps the styling tools off it. HairType serves as the index here, so
            // both row lists must stay in enum order.
            Assert.Equal(Document.characterState[level].hairType[(int)HairType.Top].hairLength, config.hairs[(int)HairType.Top].hairLength);
            Assert.DoesNotContain(config.tConfig, t => t.hairType.Contains(HairType.Top));
        }
    }
}
