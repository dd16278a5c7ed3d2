using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Workstation;

namespace Quillbrook.Game.Tests.Hair;

public class StyleWorkTests : HairTestBase
{
    /// <summary>Each styling tool, the prefix of its sprite sets, the tag it gives, and the lock it touches.</summary>
    public static TheoryData<TOOLS, string, string, int> StylingTools => new()
    {
        { TOOLS.Straightner, "", "Straight", LeftMid },
        { TOOLS.Rod1, "R", "Rod", RightMid },
        { TOOLS.RodDryer, "D", "Dry", LeftTop },
        { TOOLS.Brush, "B", "Brush", RightBack },
        { TOOLS.Comb, "C", "Comb", LeftBack },
    };

    private static readonly string[] RowSets = ["Top", "Mid", "Bottom"];

    /// <summary>A level whose locks all start longer than their targets, so every lock is touchable, with one styling tool on <paramref name="row"/>.</summary>
    private void OpenStyling(HairType row)
    {
        OpenHair([3, 3, 3], [0, 0, 0], [[row]]);
        // As the level manager sets it when the styling tool is handed out.
        Game.toolApplyCount = 2;
    }

    [Theory]
    [MemberData(nameof(StylingTools))]
    public void StylingALockStylesItsRowTagsOnlyItAndCountsTwoApplications(TOOLS tool, string prefix, string tag, int touched)
    {
        var row = (HairType)(touched % 3);
        OpenStyling(row);
        var mirror = (touched + 3) % 6;

        Use(tool, touched);
        Run(WorkSeconds + 0.05f);
        Assert.Equal(2, Game.toolApplyCount);
        Run(0.1f);
        Assert.Equal(0, Game.toolApplyCount);

        var hairSet = prefix + RowSets[(int)row] + "_Sp";
        var shadeSet = prefix + RowSets[(int)row] + "Shade_sp";
        foreach (var styled in new[] { touched, mirror })
            AssertDrawn(Hair.Locks[styled], Hair.Locks[styled].Name, hairSet, shadeSet);
        // Each figure lock of the row takes the drawings of the table's lock in its place, so the photo shows both sides as the table does.
        foreach (var styled in new[] { touched, mirror })
            AssertDrawn(Hair.FigureLocks[styled], Hair.Locks[styled].Name, hairSet, shadeSet);

        Assert.Equal(tag, Hair.Locks[touched].Tag);
        Assert.Equal("Untagged", Hair.Locks[mirror].Tag);
        foreach (var styled in new[] { touched, mirror })
            Assert.All(Variants(Hair.Locks[styled]), v => Assert.False(v.Transform.GetChild(0).GameObject.GetComponent<Collider2D>()!.Enabled));
        var others = Enumerable.Range(0, 6).Where(i => i != touched && i != mirror);
        Assert.All(others, i => Assert.Same(TestArt.Hair, Variants(Hair.Locks[i]).First().GetComponent<SpriteRenderer>()!.Sprite));
        Assert.True(Touchable().Where((_, i) => i != touched && i != mirror).All(open => open));
        Run(0.1f);
        Assert.Equal(1f, BarSteps, 3);
    }

    [Fact]
    public void AnApplicationThatEndsWhileAToolIsHeldDoesNotCount()
    {
        OpenStyling(HairType.Mid);

        Use(TOOLS.Brush, LeftMid);
        Run(WorkSeconds - 0.1f);
        Stage.Controller.Dragg = true;
        Run(0.5f);

        Assert.Equal(2, Game.toolApplyCount);
        Assert.Equal("Brush", Hair.Locks[LeftMid].Tag);
        Assert.Equal(HairStage.PictureName("RightMHair", "BMid_Sp", 2), Variants(Hair.Locks[RightMid])[2].GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void AToolLetGoBeforeItTouchesStylesOnlyTheTouchedLock()
    {
        OpenStyling(HairType.Top);

        PickUp(TOOLS.Comb);
        Table.OneBool = false;
        TouchLock(RightTop);
        Run(WorkSeconds + 0.5f);

        Assert.Equal(1, Game.toolApplyCount);
        Assert.Equal(HairStage.PictureName("RightTHair", "CTop_Sp", 0), Variants(Hair.Locks[RightTop])[0].GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Same(TestArt.Hair, Variants(Hair.Locks[LeftTop])[0].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(Touchable()[LeftTop]);
        // The figure follows the table: its right lock is combed, its left one is not.
        Assert.Equal(HairStage.PictureName("RightTHair", "CTop_Sp", 0), Variants(Hair.FigureLocks[RightTop])[0].GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.NotEqual(HairStage.PictureName("RightTHair", "CTop_Sp", 0), Variants(Hair.FigureLocks[LeftTop])[0].GetComponent<SpriteRenderer>()!.Sprite?.Name);
    }

    private static GameObject[] Variants(GameObject lockObject) => Enumerable.Range(0, 4).Select(v => lockObject.Transform.GetChild(v).GameObject).ToArray();

    /// <summary>Every variant v of <paramref name="lockObject"/> shows picture v of the hair and shade sets of the lock named <paramref name="setsOf"/>.</summary>
    private static void AssertDrawn(GameObject lockObject, string setsOf, string hairSet, string shadeSet)
    {
        var variants = Variants(lockObject);
        for (var v = 0; v < 4; v++)
        {
            Assert.Equal(HairStage.PictureName(setsOf, hairSet, v), variants[v].GetComponent<SpriteRenderer>()!.Sprite!.Name);
            Assert.Equal(HairStage.PictureName(setsOf, shadeSet, v), variants[v].Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        }
    }
}
