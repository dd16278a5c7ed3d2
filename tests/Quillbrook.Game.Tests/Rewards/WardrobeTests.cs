/*
 * Plays the wardrobe popup: what it shows as owned, the random jewel drawn for 25 gems, its two
 * tabs, and a dress won elsewhere. Gems and unlocks are stored before Show opens the popup and
 * lets it settle, and the results are read from its cells and from the stored values. A draw takes
 * the gems and fixes the winner's index at once, while the highlight runs on afterwards. The
 * winner must therefore be looked up before its cell leaves AllLockedImgs.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Rewards;

public class WardrobeTests : RewardTestBase
{
    /// <summary>
    /// A jewel's veil is the second child of the cell's parent, beside the cell. A dress cell holds
    /// its veil as its own second child, so this does not work for dresses.
    /// </summary>
    private static GameObject Veil(GameObject jewelCell) => jewelCell.Transform.Parent!.GetChild(1).GameObject;

    [Fact]
    public void TheFirstDressAndThreeOfEachJewelleryAreAlwaysOwned()
    {
        OpenGameplay();
        Show(Controller.UnlockPop!);
        var w = Wardrobe;
        Assert.True(ItemUnlocks.IsUnlocked(w.AllDresses_Lock[0].Sprite!.Name));
        Assert.False(w.AllDresses_Lock[0].Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.True(w.AllDressBtn_Lock[0].Interactable);
        // Cells and buttons are paired by index, so the two arrays of a kind must keep the same
        // order.
        foreach (var (cells, buttons) in new[] { (w.AllEarings_Lock, w.AllEaringsBtn_Lock), (w.AllNecklace_Lock, w.AllNecklaceBtn_Lock), (w.AllHBand_Lock, w.AllHBandBtn_Lock) })
            for (var i = 0; i < cells.Length; i++)
            {
                var owned = i < UnlockPanelObj.OwnedJewellery;
                Assert.Equal(owned, ItemUnlocks.IsUnlocked(cells[i].Name));
                Assert.Equal(!owned, Veil(cells[i]).ActiveSelf);
                Assert.Equal(owned, buttons[i].Interactable);
                Assert.Equal(!owned, buttons[i].Transform.GetChild(0).GameObject.ActiveSelf);
            }
        // Three owned pieces in each of three kinds leave nine fewer locked than there are keys.
        Assert.Equal(JewelleryKeys.Count() - 9, w.AllLockedImgs.Count);
        Assert.Equal(-243.3501f, w.Dress_Container!.AnchoredPosition.Y, 2);
        Assert.Equal(-432.3517f, w.Jewlery_Container!.AnchoredPosition.Y, 2);
        Assert.Equal(0.93f, w.CrossBtn!.LocalScale.X, 2);
    }

    /// <summary>
    /// The cases sit on both sides of the price: 24 stays 24, 25 drops to 0 and 300 drops to 275.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    [InlineData(300, true)]
    public void TheRandomJewelNeeds25Gems(int gems, bool interactable)
    {
        OpenGameplay(gems: gems);
        Show(Controller.UnlockPop!);
        Assert.Equal(interactable, Wardrobe.JewleryRandBtn!.Interactable);
        // The jewellery page has to be showing for the tap to land on its button.
        Wardrobe.JewleryBtn_Click();
        Tap(Wardrobe.JewleryRandBtn.GameObject);
        Assert.Equal(interactable ? gems - 25 : gems, Gems);
    }

    [Fact]
    public void TwentyFiveGemsUnlockOneRandomLockedPieceAfterTheHighlightRoams()
    {
        OpenGameplay(gems: 25);
        Show(Controller.UnlockPop!);
        var w = Wardrobe;
        w.JewleryBtn_Click();
        var before = UnlockedCount(JewelleryKeys);
        // This copy is needed because the won cell is gone from AllLockedImgs by the end, which
        // would shift the index in num.
        var locked = w.AllLockedImgs.ToList();

        Tap(w.JewleryRandBtn!.GameObject);
        Assert.Equal(0, Gems);
        Assert.False(w.JewleryRandBtn.GameObject.ActiveSelf);
        var won = locked[w.num];
        Run(0.5f);
        Assert.True(w.LockIndi!.GameObject.ActiveSelf);
        // The stop is random, so the highlight only has to sit on one of the cells that were
        // locked at the start.
        Assert.Contains(locked, cell => cell.Transform.Parent!.LocalPosition == w.LockIndi.LocalPosition);

        Run(3f);
        Assert.False(w.LockIndi.GameObject.ActiveSelf);
        Assert.True(w.JewleryRandBtn.GameObject.ActiveSelf);
        // The button is back, but 25 - 25 leaves no gems for another draw.
        Assert.False(w.JewleryRandBtn.Interactable);
        Assert.Equal(before + 1, UnlockedCount(JewelleryKeys));
        Assert.True(ItemUnlocks.IsUnlocked(won.Name));
        Assert.False(Veil(won).ActiveSelf);
        Assert.DoesNotContain(won, w.AllLockedImgs);
    }

    [Fact]
    public void ClosingWhileTheHighlightRoamsKeepsThePrize()
    {
        OpenGameplay(gems: 30);
        Show(Controller.UnlockPop!);
        Wardrobe.GlitterRandLock();
        // Read before any frame runs, while num still points into the unchanged list.
        var won = Wardrobe.AllLockedImgs[Wardrobe.num];
        // Short enough that the highlight is still roaming when the popup is closed; the test
        // above sees it at 0.5 seconds.
        Run(0.3f);
        TapClose(Controller.UnlockPop!);
        Run(1f);
        Assert.False(Controller.UnlockPop!.ActiveSelf);
        // The price is taken once: 30 - 25 leaves 5, and closing neither refunds nor charges
        // again.
        Assert.Equal(5, Gems);
        Assert.True(ItemUnlocks.IsUnlocked(won.Name));
    }

    [Fact]
    public void WithEveryPieceOwnedTheRandomJewelIsHidden()
    {
        OpenGameplay(gems: 100);
        foreach (var key in JewelleryKeys) ItemUnlocks.Unlock(key);
        Show(Controller.UnlockPop!);
        Assert.Empty(Wardrobe.AllLockedImgs);
        Assert.False(Wardrobe.JewleryRandBtn!.GameObject.ActiveSelf);
        // Calling the draw directly gets past the hidden button, and with nothing left to win it
        // must not take gems.
        Wardrobe.GlitterRandLock();
        Assert.Equal(100, Gems);
    }

    [Fact]
    public void TheTabsSwapThePages()
    {
        OpenGameplay();
        Show(Controller.UnlockPop!);
        Tap(Named("JewelleryTab"));
        Assert.True(Wardrobe.Jewlery_Block!.ActiveSelf);
        Assert.False(Wardrobe.Dresses_Block!.ActiveSelf);
        Tap(Named("DressTab"));
        Assert.True(Wardrobe.Dresses_Block.ActiveSelf);
        Assert.False(Wardrobe.Jewlery_Block.ActiveSelf);
    }

    [Fact]
    public void AWonDressShowsUnveiledInTheWardrobe()
    {
        OpenGameplay();
        var dress = GameplayItemLocks.DressesToWin[5];
        ItemUnlocks.Unlock(dress.Name);
        Show(Controller.UnlockPop!);
        // Cells are matched by the sprite itself, and Single fails if the dress has no cell or
        // more than one.
        var cell = Wardrobe.AllDresses_Lock.Single(c => c.Sprite == dress);
        Assert.False(cell.Transform.GetChild(1).GameObject.ActiveSelf);
    }
}
