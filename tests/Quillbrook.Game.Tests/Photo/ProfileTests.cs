/*
 * Checks the photo gallery and counters of the profile popup against picture files placed in the
 * test's own data folder. A test writes files at LevelPhotos.PathOf(level), opens the gameplay
 * scene, then opens the popup through OpenProfile and reads slots and texts by object name. A file
 * has to be there before the visit that should show it. Tests that come back close the popup and
 * let the closing run before opening it again, so the second visit shows what the gallery reloads.
 */
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Photo;

public class ProfileTests : PhotoTestBase
{
    private void OpenProfile()
    {
        Tap(Named("ProfileBtn"));
        Run(1.5f);
    }

    /// <summary>
    /// Both halves matter: a slot whose photo is on while its lock still covers it does not count
    /// as showing.
    /// </summary>
    private bool ShowsPhoto(int level) => Slot("Photo", level).ActiveSelf && !Slot("Lock", level).ActiveSelf;

    [Fact]
    public void SavedPhotosOfLevelsZeroAndTwoShowInTheirSlotsAndTheOthersStayLocked()
    {
        Data.WriteAllBytes(LevelPhotos.PathOf(0), TestPng.Solid(512, 512, 200, 100, 150));
        Data.WriteAllBytes(LevelPhotos.PathOf(2), TestPng.Solid(512, 512, 100, 200, 150));
        OpenGameplay(levelUnlocked: 3);
        OpenProfile();

        Assert.True(ShowsPhoto(0));
        Assert.True(ShowsPhoto(2));
        // The remaining slots out of 0 to 34 must stay locked, so level 1 proves that a gap
        // between two saved photos is not filled.
        Assert.All(Enumerable.Range(0, 35).Except([0, 2]), level => Assert.False(ShowsPhoto(level)));
        Assert.Equal(Data.FullPath(LevelPhotos.PathOf(2)), Controller.ProfileScreenPop!.GetComponent<AllProfileObj>()!.imageFinalPath);
        // Two photos are saved but three levels are unlocked, so the 3 cannot come from counting
        // files.
        Assert.Equal("3", TextOf("PostText"));
    }

    public static TheoryData<string, byte[]> DamagedPhotos
    {
        get
        {
            var good = TestPng.Solid(64, 64, 10, 20, 30);
            var badChecksum = (byte[])good.Clone();
            // Byte 40 is the last letter of the IDAT type: 8 signature bytes, 25 for the header
            // chunk, 4 for the length, then the type at 37 to 40. The stored checksum covers the
            // type, so it no longer matches.
            badChecksum[40] ^= 0xFF;
            // The 4097 by 1 picture is well formed, so its size is the one reason left to refuse
            // it.
            return new TheoryData<string, byte[]>
            {
                { "empty", [] },
                { "cut short", good[..(good.Length / 2)] },
                { "a damaged chunk", badChecksum },
                { "not a picture", "just some text"u8.ToArray() },
                { "a jpeg named png", [0xFF, 0xD8, 0xFF, 0xE0, 0, 16, 74, 70, 73, 70, 0, 1] },
                { "too big", TestPng.Solid(4097, 1, 0, 0, 0) },
            };
        }
    }

    [Theory]
    [MemberData(nameof(DamagedPhotos))]
    public void ADamagedOrForeignPhotoFileLeavesItsSlotLockedAndIsLogged(string what, byte[] file)
    {
        Data.WriteAllBytes(LevelPhotos.PathOf(1), file);
        // A good photo beside the damaged one shows that one bad file does not stop the rest of
        // the gallery from loading.
        Data.WriteAllBytes(LevelPhotos.PathOf(0), TestPng.Solid(64, 64, 1, 2, 3));
        OpenGameplay();
        using var log = new LogCapture();
        OpenProfile();

        Assert.False(ShowsPhoto(1), what);
        Assert.True(ShowsPhoto(0));
        Assert.Contains(log.Warnings, w => w.Contains("Img1.png"));
    }

    [Fact]
    public void TheCountersStartAtTwentyFiveAndElevenAndOnlyEverGrow()
    {
        OpenGameplay();
        var followers = new List<int>();
        for (var visit = 0; visit < 6; visit++)
        {
            OpenProfile();
            followers.Add(int.Parse(TextOf("FollowersText")));
            Assert.Equal(Prefs.GetInt(StoredKeys.Following).ToString(), TextOf("FollowingText"));
            Tap(Controller.ProfileScreenPop!.Transform.Find("CloseBtn")!.GameObject);
            Run(1f);
        }
        Assert.InRange(followers[0], 25, 25 + 14);
        // Equality with the sorted list allows two visits with the same count; the next check
        // demands growth somewhere across the six.
        Assert.Equal(followers.Order(), followers);
        Assert.True(followers[^1] > followers[0]);
        // Each of the six visits may add at most 14, which gives 11 + 84 = 95 as the upper end.
        Assert.InRange(Prefs.GetInt(StoredKeys.Following), 11, 11 + 6 * 14);
    }

    [Fact]
    public void APhotoTakenAfterAVisitShowsOnTheNextVisit()
    {
        OpenGameplay();
        OpenProfile();
        Assert.False(ShowsPhoto(0));
        Tap(Controller.ProfileScreenPop!.Transform.Find("CloseBtn")!.GameObject);
        Run(1f);

        TakePhoto();
        PhotoPopup.CrossBtnClick();
        Controller.DressPop!.SetActive(false);
        Controller.ProfileClick();
        Run(1.5f);
        Assert.True(ShowsPhoto(0));
    }

    [Fact]
    public void ShownAgainTheGalleryKeepsThePicturesOfUnchangedFilesAndTakesChangedOnes()
    {
        Data.WriteAllBytes(LevelPhotos.PathOf(0), TestPng.Solid(64, 64, 1, 2, 3));
        Data.WriteAllBytes(LevelPhotos.PathOf(1), TestPng.Solid(64, 64, 4, 5, 6));
        OpenGameplay();
        OpenProfile();
        Sprite? Shown(int level) => Slot("Photo", level).GetComponent<Image>()!.Sprite;
        var (first, second) = (Shown(0), Shown(1));
        Tap(Controller.ProfileScreenPop!.Transform.Find("CloseBtn")!.GameObject);
        Run(1f);

        Data.WriteAllBytes(LevelPhotos.PathOf(1), TestPng.Solid(64, 64, 7, 8, 9));
        OpenProfile();
        // Reference identity, not equal content, proves that the unchanged file's sprite was kept.
        Assert.Same(first, Shown(0));
        Assert.NotSame(second, Shown(1));
        Assert.Equal(TestPng.Solid(64, 64, 7, 8, 9), Shown(1)!.Texture.Png);
    }
}
