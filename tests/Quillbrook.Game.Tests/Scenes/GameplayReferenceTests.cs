/*
 * Checks that a level's reference picture, the closed eyes laid over its thumbnail, and the closed
 * lids on the table suit the level and the client's body. Char_Num is set before OpenGameplay,
 * since the scene takes its art from it while loading. Expected art is compared by its SVG text
 * where it is built separately, and by identity where the scene must share one sprite.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Scenes;

public sealed class GameplayReferenceTests : GameplaySceneTestBase
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(12, 3)]
    [InlineData(27, 4)]
    public void The_level_shows_its_own_reference_picture_for_the_clients_body_in_all_three_places(int level, int body)
    {
        GameManager.Instance.Char_Num = body;
        OpenGameplay(level);

        // The art is built here again from the same level data, so its SVG text is compared rather
        // than the sprite object.
        var expected = ReferenceArt.Pictures(Manager.levelData, Manager.successState, body)[level].Texture.Svg!();
        Assert.Equal(LevelDocument.LevelCount, Manager.refImg.Length);
        var picture = Manager.refImg[level];
        Assert.Equal(expected, picture.Texture.Svg!());
        // The thumbnail, the panel and the level-complete image must share the one sprite from
        // refImg.
        Assert.Same(picture, Manager.refCharacterImg!.Sprite);
        Assert.Same(picture, Manager.refPanelImg!.Sprite);
        Assert.Same(picture, Manager.LevelCompRefImage!.Sprite);
        Assert.True(Manager.refCharacterImg.Enabled && Manager.refPanelImg.Enabled && Manager.LevelCompRefImage.Enabled);
    }

    /// <summary>
    /// The last value is the expected index into the closed-eye pictures: level 12 needs entry 7,
    /// while level 0 needs the bare lid.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ItemCatalog.BareClosedLidIndex)]
    [InlineData(1, 0, 0)]
    [InlineData(12, 2, 7)]
    [InlineData(6, 4, 5)]
    public void The_closed_eyes_over_the_thumbnail_carry_the_levels_eye_shadow_and_cover_exactly_the_picture(int level, int body, int lidEntry)
    {
        GameManager.Instance.Char_Num = body;
        OpenGameplay(level);

        var eyes = Manager.RefEyeClose!;
        Assert.Equal(ItemCatalog.ClosedLids, Manager.refEyeCloseImg.Length);
        Assert.Equal(ReferenceArt.ClosedEyes(body)[lidEntry].Texture.Svg!(), eyes.Sprite!.Texture.Svg!());
        // Same size and crop as the picture, over the same rect, both kept in proportion: the lids land on its eyes.
        var picture = Manager.refCharacterImg!;
        Assert.Equal((picture.Sprite!.Texture.Width, picture.Sprite.Texture.Height), (eyes.Sprite.Texture.Width, eyes.Sprite.Texture.Height));
        Assert.True(eyes.PreserveAspect && picture.PreserveAspect);
        Assert.Equal(Corners(picture), Corners(eyes));
        // The eyes cover the thumbnail, so they must let taps through.
        Assert.False(eyes.RaycastTarget);
    }

    [Fact]
    public void The_thumbnail_blinks_while_the_level_waits_and_the_panel_opens_over_the_tools()
    {
        OpenGameplay(1);
        var eyes = Manager.RefEyeClose!;
        var shut = 0;
        for (var t = 0f; t < 6f; t += Frame)
        {
            var before = eyes.Enabled;
            Engine.Step(Frame);
            // Counts only the change from open to shut, so a blink lasting several frames counts
            // once.
            if (!before && eyes.Enabled) shut++;
        }
        Assert.InRange(shut, 2, 6);

        Tap(Manager.ReferBtn!);
        Assert.True(Manager.refPanel!.ActiveSelf);
        Assert.Same(Manager.refImg[1], Manager.refPanelImg!.Sprite);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_tables_closed_lids_are_in_the_clients_own_skin(int body)
    {
        GameManager.Instance.Char_Num = body;
        OpenGameplay(0);

        var table = WorkingObj.instance!;
        Assert.Equal(ItemArt.ClosedLids(body), table.closeEyeshadow_Sp);
        // Level 0 opens with the bare lid on the table, and it must be the very sprite that
        // ItemArt hands out for this body.
        Assert.Same(ItemArt.ClosedLid(body, ItemCatalog.BareClosedLidIndex), table.EyeshadowcloseEyeObj!.Sprite);
    }

    /// <summary>
    /// Returns the four world corners, so two images can be compared by where they really lie,
    /// whatever their parents or anchors.
    /// </summary>
    private static Vector3[] Corners(Graphic image)
    {
        var corners = new Vector3[4];
        ((RectTransform)image.Transform).GetWorldCorners(corners);
        return corners;
    }
}
