/*
 * Plays the first look and a later one and checks that the salon's three pictures of the wanted
 * look are the one stored at that look's own index.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Copy;

public class CopyGameReferenceTests : CopyModeTestBase
{
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void TheWantedLookOfACopyGameIsTheLooksOwnPicture(int look)
    {
        OpenCopyMode(unlocked: 7);
        PlayLook(look);
        Assert.True(CopyModeObj.IsCopyGame);

        var level = GameManager.Instance.LevelUnlocked;
        Assert.Equal(CopyLevels.IndexOf(look), level);
        Assert.Equal(Manager.levelData.Count, Manager.refImg.Length);
        var wanted = Manager.refImg[level];
        Assert.Same(wanted, Manager.refCharacterImg!.Sprite);
        Assert.Same(wanted, Manager.refPanelImg!.Sprite);
        Assert.Same(wanted, Manager.LevelCompRefImage!.Sprite);
        // Entries before FirstIndex belong to the ordinary levels, so a look that borrowed a
        // level's picture would fail here.
        Assert.DoesNotContain(wanted, Manager.refImg.Take(CopyLevels.FirstIndex));
    }
}
