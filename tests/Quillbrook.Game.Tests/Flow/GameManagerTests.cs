/*
 * Checks the starting values of the process-wide GameManager record, the clearing of its match
 * flags and the range of the copied-look keys. The flags are found by reflection, so a newly added
 * one is covered without naming it here.
 */
using Quillbrook.Engine.Core;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Flow;

public class GameManagerTests : GameTestBase
{
    [Fact]
    public void OneRecordPerProcessWithItsInitialValues()
    {
        var gm = GameManager.Instance;
        Assert.Same(gm, GameManager.Instance);
        Assert.Equal(Color.Black, gm.CurrColor);
        Assert.Equal((3, 3, 3, 4), (gm.BotSize, gm.MedSize, gm.TopSize, gm.HairSize));
        Assert.Equal("Untagged", gm.HairStyle);
        Assert.Equal([-1, -1, -1, -1, -1], new[] { gm.HairBand_Num, gm.Necklace_Num, gm.Dress_Num, gm.Wig_Num, gm.Earing_Num });
        Assert.Equal("", gm.Scene_To_Load);
        Assert.Equal(0, gm.LevelUnlocked + gm.Char_Num + gm.toolApplyCount + gm.dressNumber + gm.wigNumber);
        Assert.False(gm.HairL1 || gm.HairR3 || gm.gameEnd || gm.skipClick || gm.dressBool);
    }

    [Fact]
    public void ClearMatchFlagsClearsAllTwelve()
    {
        var gm = GameManager.Instance;
        foreach (var f in MatchFlags) f.SetValue(gm, true);
        gm.ClearMatchFlags();
        Assert.All(MatchFlags, f => Assert.False((bool)f.GetValue(gm)!));
    }

    /// <summary>
    /// GetFields returns public fields only, so a flag must be a public bool ending in "Bool" to be
    /// picked up.
    /// </summary>
    private static readonly System.Reflection.FieldInfo[] MatchFlags =
        typeof(GameManager).GetFields().Where(f => f.FieldType == typeof(bool) && f.Name.EndsWith("Bool")).ToArray();

    /// <summary>
    /// Guards the reflection filter: with no matches, the clearing test would pass without checking
    /// anything.
    /// </summary>
    [Fact]
    public void TwelveMatchFlagsExist() => Assert.Equal(12, MatchFlags.Length);

    [Theory]
    [InlineData(0, "CopyPref0")]
    [InlineData(14, "CopyPref14")]
    public void CopyLookKeys(int look, string key) => Assert.Equal(key, StoredKeys.CopyPref(look));

    /// <summary>
    /// Looks run from 0 to 14, and these are the nearest values outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(15)]
    public void CopyLookKeysOutsideTheLooksAreRefused(int look) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => StoredKeys.CopyPref(look));
}
