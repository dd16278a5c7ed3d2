/*
 * Covers the gift popup from picking one of four boxes to claiming or declining the prize, which
 * is either gems or a locked jewellery item. HeartBool tells the two apart after GiftClick: true
 * means gems, with the amount in CashGiven, and false means an item, with its key in ObjToUnlock.
 * Unlocking the jewellery beforehand forces a gem prize, which the payment tests rely on. Gems are
 * paid out over several seconds, so those tests wait before comparing balances.
 */
using System.Numerics;
using Quillbrook.Game.Results;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Rewards;

public class GiftPopTests : RewardTestBase
{
    /// <summary>Opens the gift, picks box <paramref name="box"/> and lets it burst open on its prize.</summary>
    private void OpenBox(int box)
    {
        Show(Controller.GiftPanel!);
        Gift.GiftClick(box);
        Run(3f);
    }

    private void UnlockAllJewellery()
    {
        foreach (var key in JewelleryKeys) ItemUnlocks.Unlock(key);
    }

    [Fact]
    public void WithNothingLockedLeftEveryGiftIsGemsThatArePaidOneByOne()
    {
        OpenGameplay(gems: 10);
        UnlockAllJewellery();
        // Twelve rounds over the four boxes make it unlikely that a gem prize comes up by chance
        // when an item was still possible.
        for (var round = 0; round < 12; round++)
        {
            var before = Gems;
            OpenBox(round % 4);
            Assert.True(Gift.HeartBool);
            Assert.InRange(Gift.CashGiven, 25, 39);
            Assert.Equal("x" + Gift.CashGiven, Gift.CashText!.Value);
            Assert.True(Gift.CashObj!.ActiveSelf);

            Gift.ClaimGift_Click();
            Run(1.5f);
            // After 1.5 seconds the payment must be under way but not complete, which rules out a
            // lump sum.
            Assert.InRange(Gems - before, 1, Gift.CashGiven - 1);
            Run(12f);
            Assert.Equal(before + Gift.CashGiven, Gems);
            Assert.False(Controller.GiftPanel!.ActiveSelf);
            Assert.False(Dimmer.ActiveSelf);
        }
    }

    [Fact]
    public void AboutFourOpeningsInTenGiveAnItemWhileItemsAreLeft()
    {
        OpenGameplay();
        const int openings = 300;
        var items = 0;
        for (var i = 0; i < openings; i++)
        {
            Controller.GiftPanelClick();
            // One frame lets the popup start up before a box is picked.
            Engine.Step(Frame);
            Gift.GiftClick(i % 4);
            if (!Gift.HeartBool) items++;
            // Closing without claiming keeps the locked items unchanged, so the odds stay the same
            // through the 300 openings.
            Gift.CrossBtnClick();
            Run(0.3f);
            Assert.False(Controller.GiftPanel!.ActiveSelf);
        }
        // The expected share is 0.4. The band allows 99 to 141 items in 300 openings, which leaves
        // room for chance.
        Assert.InRange(items / (double)openings, 0.33, 0.47);
    }

    [Fact]
    public void AnItemClaimedIsStoredUnderItsKeyAndLogged()
    {
        OpenGameplay();
        // Taken before the first opening, so that the prize can be checked against what was locked
        // then.
        var locked = JewelleryKeys.Where(k => !ItemUnlocks.IsUnlocked(k)).ToHashSet();
        using var log = new LogCapture();
        // Prizes are random, so boxes are opened and closed again until one holds an item.
        do
        {
            Gift.CrossBtnClick();
            Run(0.5f);
            OpenBox(0);
        } while (Gift.HeartBool);

        Assert.Contains(Gift.ObjToUnlock, locked);
        Assert.Same(Gift.BottelObj, Gift.GifImage);
        Assert.False(ItemUnlocks.IsUnlocked(Gift.ObjToUnlock));
        Gift.ClaimGift_Click();
        Assert.True(ItemUnlocks.IsUnlocked(Gift.ObjToUnlock));
        Assert.Contains("ObjToUnlock : " + Gift.ObjToUnlock, log.All);
        // One key fewer is locked, so the claim unlocked the prize and no other item.
        Assert.Equal(locked.Count - 1, locked.Count(k => !ItemUnlocks.IsUnlocked(k)));
        Run(6f);
        Assert.False(Controller.GiftPanel!.ActiveSelf);
    }

    [Fact]
    public void ClosingWithoutClaimingGivesNothing()
    {
        OpenGameplay(gems: 5);
        var unlocked = UnlockedCount(JewelleryKeys);
        OpenBox(2);
        // The decline button grows in late: it is at full size 7.5 seconds after the popup was
        // shown, counting the three in OpenBox.
        Run(4.5f);
        Assert.Equal(1f, Gift.NoThankBtn!.LocalScale.X, 2);
        Tap(Gift.NoThankBtn.GameObject);
        Run(1f);
        Assert.False(Controller.GiftPanel!.ActiveSelf);
        Assert.Equal(5, Gems);
        Assert.Equal(unlocked, UnlockedCount(JewelleryKeys));
    }

    [Fact]
    public void AGiftOpenedTwiceInOneSceneStartsFromClosedBoxesAgain()
    {
        OpenGameplay();
        UnlockAllJewellery();
        OpenBox(1);
        Gift.ClaimGift_Click();
        Run(14f);
        Assert.False(Controller.GiftPanel!.ActiveSelf);

        // The second showing reuses the popup object, so whatever the first opening moved, scaled
        // or switched on must be back at its start values.
        Show(Controller.GiftPanel!);
        var gift = Gift;
        Assert.Equal(Vector2.Zero, Anchored(gift.Moveable_Bg!.GameObject));
        Assert.False(gift.ClaimGifts!.ActiveSelf);
        Assert.All(gift._GiftClicked, box =>
        {
            Assert.False(box.ActiveSelf);
            Assert.Equal(GiftPop.OpenedBoxY, box.Transform.LocalPosition.Y, 1);
            var lid = box.Transform.GetChild(0).GetChild(0);
            Assert.Equal(Vector3.Zero, lid.LocalPosition);
            Assert.Equal(0f, lid.LocalEulerAngles.Z, 1);
        });
        Assert.All(gift.HeartIns, heart =>
        {
            Assert.False(heart.GameObject.ActiveSelf);
            Assert.Equal(new Vector2(0f, 25.5f), heart.RectTransform!.AnchoredPosition);
            Assert.Equal(1.2f, heart.Transform.LocalScale.X, 3);
        });
        Assert.False(gift.ClaimBtn!.ActiveSelf);
        Assert.Equal(0f, gift.NoThankBtn!.LocalScale.X);
        Assert.Equal(1f, gift.CrossBtn!.LocalScale.X, 2);
        Assert.True(gift.GetComponent<Engine.Ui.Image>()!.Color.A > 0f);

        var before = Gems;
        // Taps the box on screen instead of calling GiftClick, which also shows that the boxes
        // accept input again after the reset.
        Tap(gift.AllGifts_box[3].Transform.Parent!.GameObject);
        Assert.Equal(3, gift.gifnmbr);
        Run(3f);
        Assert.True(gift.ShineObj!.GameObject.ActiveSelf);
        Assert.True(gift.ClaimBtn.ActiveSelf);
        Assert.Equal(1.3f, gift.CashObj!.Transform.LocalScale.X, 2);
        gift.ClaimGift_Click();
        Run(14f);
        Assert.Equal(before + gift.CashGiven, Gems);
    }

    [Fact]
    public void TheBackKeyDuringAGemClaimStillPaysEveryGem()
    {
        OpenGameplay();
        UnlockAllJewellery();
        OpenBox(0);
        var before = Gems;
        Gift.ClaimGift_Click();
        Run(1f);
        // One second into the claim a part of the gems is still outstanding. Closing must not cut
        // the payment short.
        Engine.Input.PressBack();
        Run(12f);
        Assert.False(Controller.GiftPanel!.ActiveSelf);
        Assert.Equal(before + Gift.CashGiven, Gems);
    }

    [Fact]
    public void ASecondBoxOrASecondClaimChangesNothing()
    {
        OpenGameplay();
        UnlockAllJewellery();
        OpenBox(0);
        // The first pick is final: the chosen number stays 0 and the second box stays closed.
        Gift.GiftClick(1);
        Assert.Equal(0, Gift.gifnmbr);
        Assert.False(Gift._GiftClicked[1].ActiveSelf);
        var before = Gems;
        Gift.ClaimGift_Click();
        Gift.ClaimGift_Click();
        Run(14f);
        // The balance grows by CashGiven once; a second claim that took effect would double it.
        Assert.Equal(before + Gift.CashGiven, Gems);
    }
}
