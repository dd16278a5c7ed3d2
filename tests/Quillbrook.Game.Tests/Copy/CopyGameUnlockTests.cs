/*
 * Compares the lockable items owned after a copy game has started with the set the player should
 * have: the starters, what the levels up to the saved progress need, and what the chosen look
 * needs. A look sits at an index beyond the ordinary levels, so unlocking up to that index would
 * hand out the whole wardrobe.
 */
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Copy;

public class CopyGameUnlockTests : CopyModeTestBase
{
    private static readonly ACCESSORIES[] Lockable = [ACCESSORIES.Dress, ACCESSORIES.Earings, ACCESSORIES.Necklace, ACCESSORIES.HBand];

    /// <summary>
    /// An item without a key drops out at OfType, as it has no lock to look up.
    /// </summary>
    private static HashSet<string> OwnedKeys() =>
        Lockable.SelectMany(kind => Enumerable.Range(0, ItemCatalog.Count(kind)).Select(i => GameplayItemLocks.Table.KeyOf(kind, i)))
            .OfType<string>().Where(ItemUnlocks.IsUnlocked).ToHashSet();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 3)]
    [InlineData(14, 10)]
    public void ACopyGameGivesOnlyItsLooksItemsNotEveryLevels(int look, int levelUnlocked)
    {
        Prefs.SetInt(StoredKeys.Level_Unlocked, levelUnlocked);
        OpenCopyMode(unlocked: 15);
        PlayLook(look);
        Assert.True(CopyModeObj.IsCopyGame);

        var table = GameplayItemLocks.Table;
        // The range includes the current level, hence the + 1: progress 3 covers levels 0 to 3.
        // Keys that several sources share collapse in the set.
        var expected = table.Starters
            .Concat(Enumerable.Range(0, levelUnlocked + 1).SelectMany(l => table.KeysNeeded(Manager.levelData[l], Manager.successState[l])))
            .Concat(table.KeysNeeded(Manager.levelData[CopyLevels.IndexOf(look)], Manager.successState[CopyLevels.IndexOf(look)]))
            .ToHashSet();
        Assert.Equal(expected.Order(), OwnedKeys().Order());
        // The wardrobe still has prizes to give.
        Assert.Contains(GameplayItemLocks.DressesToWin, dress => !ItemUnlocks.IsUnlocked(dress.Name));
    }
}
