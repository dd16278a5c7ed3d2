/*
 * Checks, in the opened gameplay scene, which dresses and jewellery are locked, what pressing a
 * locked cell does, and whether the grids, wardrobe, gift and dress bar agree on the unlock keys.
 * A test opens the scene with a stored level, then reaches a grid's lock through Locks. Two
 * numberings meet here: cells and table keys count from 0, while item numbers in the success looks
 * and GameManager count from 1. Unlocks go through ItemUnlocks, and padlocks are read after a
 * Refresh.
 */
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Rewards;

public class ItemLockTests : RewardTestBase
{
    private static readonly ACCESSORIES[] Lockable = [ACCESSORIES.Dress, ACCESSORIES.Earings, ACCESSORIES.Necklace, ACCESSORIES.HBand];

    /// <summary>
    /// The enum value is the index into AllGrids, so both orders must match. It needs the
    /// WorkingObj of an open scene, so call it after OpenGameplay.
    /// </summary>
    private ItemGridLock Locks(ACCESSORIES kind) => WorkingObj.instance!.AllGrids[(int)kind].GetComponent<ItemGridLock>()!;

    /// <summary>
    /// The second argument of Range is a count, so this gives levels 0 to 34.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 35)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryItemALevelsSuccessLookNeedsIsUnlockedWhenItIsPlayed(int level)
    {
        OpenGameplay(level);
        var config = Manager.levelData[level];
        var success = Manager.successState[level];
        foreach (var kind in config.items.Intersect(Lockable))
        {
            var number = success.ItemNumber(kind);
            // Zero means the look needs no item of this kind, and would otherwise be looked up as
            // cell -1.
            if (number == 0) continue;
            var locks = Locks(kind);
            Assert.False(locks.IsLocked(number - 1), $"level {level}: {kind} {number} is locked");
            locks.Refresh();
            // A cell without a padlock object gives null and passes as unlocked.
            Assert.False(locks.Padlocks[number - 1]?.ActiveSelf ?? false);
        }
    }

    [Fact]
    public void OncePastTheLastOrderedLevelEveryLevelsItemsAreUnlocked()
    {
        OpenGameplay(34);
        // One scene opened at 34 has to serve all the levels. The pattern skips 0 and binds the
        // rest, so item 3 is looked up as cell 2.
        for (var level = 0; level < Manager.levelData.Count; level++)
            foreach (var kind in Manager.levelData[level].items.Intersect(Lockable))
                if (Manager.successState[level].ItemNumber(kind) is > 0 and var number)
                    Assert.False(Locks(kind).IsLocked(number - 1), $"level {level}: {kind} {number}");
    }

    [Fact]
    public void ALockedCellWearsAPadlockAndATapOpensTheWardrobeOnItsPage()
    {
        OpenGameplay();
        var locks = Locks(ACCESSORIES.Earings);
        // A fresh player owns earring cells 0 to 2, so this finds 3. First throws if nothing is
        // locked.
        var lockedIndex = Enumerable.Range(0, ItemCatalog.Count(ACCESSORIES.Earings)).First(locks.IsLocked);
        locks.Refresh();
        Assert.True(locks.Padlocks[lockedIndex]!.ActiveSelf);
        Assert.False(locks.Padlocks[0]!.ActiveSelf);
        var before = GameManager.Instance.earingNumber;

        locks.Press(lockedIndex);
        // The press on a locked cell must leave the worn earring as it was and open the wardrobe
        // instead.
        Assert.Equal(before, GameManager.Instance.earingNumber);
        Assert.True(Controller.UnlockPop!.ActiveSelf);
        Assert.True(Wardrobe.Jewlery_Block!.ActiveSelf);

        ItemUnlocks.Unlock(GameplayItemLocks.Table.KeyOf(ACCESSORIES.Earings, lockedIndex)!);
        locks.Refresh();
        Assert.False(locks.Padlocks[lockedIndex]!.ActiveSelf);
        locks.Press(lockedIndex);
        // The same press now wears the item, stored as its number: cell 3 becomes earring 4.
        Assert.Equal(lockedIndex + 1, GameManager.Instance.earingNumber);
    }

    [Fact]
    public void TheLockedDressGridOpensTheDressPage()
    {
        OpenGameplay();
        var locks = Locks(ACCESSORIES.Dress);
        // Turning to the jewellery page first means the dress page seen below can only come from
        // the press.
        Wardrobe.JewleryBtn_Click();
        locks.Press(Enumerable.Range(0, ItemCatalog.Count(ACCESSORIES.Dress)).First(locks.IsLocked));
        Assert.True(Wardrobe.Dresses_Block!.ActiveSelf);
        Assert.False(Wardrobe.Jewlery_Block!.ActiveSelf);
    }

    [Fact]
    public void ThePlainDressAndNoneAreNeverLocked()
    {
        OpenGameplay();
        Assert.Null(GameplayItemLocks.Table.KeyOf(ACCESSORIES.Dress, 0));
        // Valid items run from 0 to Count - 1, so this index is one past the last, and a null key
        // means there is nothing to unlock.
        foreach (var kind in Lockable)
            Assert.Null(GameplayItemLocks.Table.KeyOf(kind, ItemCatalog.Count(kind)));
        Assert.False(Locks(ACCESSORIES.Dress).IsLocked(0));
    }

    [Fact]
    public void TheKeysAgreeAcrossGridsWardrobeGiftAndDressBar()
    {
        OpenGameplay();
        var table = GameplayItemLocks.Table;
        var wardrobe = Wardrobe;
        // Sixteen dress pictures: the plain one is never locked, the next is owned, fourteen are won on the bar.
        Assert.Equal(16, ItemArt.DressPictures.Count);
        Assert.Equal(14, DressPop.AllDresses.Length);
        // Index 0 has no key, so keys 1 to 15 must match the wardrobe's fifteen cells in order.
        // Leaving out the first, owned cell gives the fourteen on the bar.
        Assert.Equal(
            Enumerable.Range(1, 15).Select(i => table.KeyOf(ACCESSORIES.Dress, i)),
            wardrobe.AllDresses_Lock.Select(c => c.Sprite!.Name));
        Assert.Equal(wardrobe.AllDresses_Lock.Skip(1).Select(c => c.Sprite!.Name), DressPop.AllDresses.Select(d => d.Name));
        Assert.All(wardrobe.AllDresses_Lock, c => Assert.Equal(c.Sprite!.Name, c.GameObject.Name));

        Assert.Equal(Enumerable.Range(0, 10).Select(i => table.KeyOf(ACCESSORIES.Earings, i)), wardrobe.AllEarings_Lock.Select(c => c.Name));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => table.KeyOf(ACCESSORIES.Necklace, i)), wardrobe.AllNecklace_Lock.Select(c => c.Name));
        Assert.Equal(Enumerable.Range(0, 8).Select(i => table.KeyOf(ACCESSORIES.HBand, i)), wardrobe.AllHBand_Lock.Select(c => c.Name));
        Assert.Equal(JewelleryKeys, Gift.AllLockedobjs.Select(o => o.Name));
        // Two pieces sharing a key would be unlocked together, so the keys must be distinct.
        Assert.Equal(JewelleryKeys.Count(), JewelleryKeys.Distinct().Count());
        Assert.Equal(ItemArt.Worn(ACCESSORIES.Earings)[4].Name, table.KeyOf(ACCESSORIES.Earings, 4));
    }

    [Fact]
    public void AFreshPlayerOwnsOnlyTheStartersAndTheFirstLevelsItems()
    {
        OpenGameplay();
        // The key check drops cells that are unlocked only because they have no lock, such as the
        // plain dress.
        var owned = Lockable.SelectMany(kind => Enumerable.Range(0, ItemCatalog.Count(kind)).Where(i => !Locks(kind).IsLocked(i) && GameplayItemLocks.Table.KeyOf(kind, i) != null).Select(i => (kind, i)));
        var level0Dress = Manager.successState[0].dressNumber - 1;
        // Two dresses and three pieces of three kinds make eleven pairs. Both sides are sorted
        // because the comparison is by position.
        Assert.Equal(
            new[] { (ACCESSORIES.Dress, 1), (ACCESSORIES.Dress, level0Dress) }
                .Concat(new[] { ACCESSORIES.Earings, ACCESSORIES.Necklace, ACCESSORIES.HBand }.SelectMany(k => Enumerable.Range(0, 3).Select(i => (k, i))))
                .OrderBy(p => p.Item1).ThenBy(p => p.Item2),
            owned.OrderBy(p => p.kind).ThenBy(p => p.i));
        Assert.Equal(0, Prefs.GetInt(StoredKeys.Level_Unlocked));
    }
}
