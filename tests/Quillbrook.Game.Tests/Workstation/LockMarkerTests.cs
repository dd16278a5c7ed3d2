/*
 * Checks how marker components on a lock's length variants drive the table's RightPatch and
 * LeftPatch flags. The tests open a table, put markers on chosen variants, switch those variants
 * on or off and read the flags back. The last test adds its markers before the table wakes, to
 * cover the start dressing.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

public class LockMarkerTests : WorkstationTestBase
{
    public static TheoryData<string, bool> Markers => new()
    {
        { nameof(CurlR), true },
        { nameof(RightT), true },
        { nameof(leftT), false },
    };

    private static LockPatchMarker AddMarker(GameObject variant, string marker) => marker switch
    {
        nameof(CurlR) => variant.AddComponent<CurlR>(),
        nameof(RightT) => variant.AddComponent<RightT>(),
        _ => variant.AddComponent<leftT>(),
    };

    /// <summary>
    /// Lets one theory read the marker's own side and, with the argument negated, the other side.
    /// </summary>
    private bool Flag(bool right) => right ? Table.RightPatch : Table.LeftPatch;

    private GameObject Variant(int lockIndex, int length) => Table.Locks[lockIndex]!.Transform.GetChild(length).GameObject;

    [Theory]
    [MemberData(nameof(Markers))]
    public void AMarkersFlagFollowsItsVariantsVisibility(string marker, bool right)
    {
        OpenTable(0);
        // Index 3 is the first lock of the right side and 0 the first of the left.
        var variant = Variant(right ? 3 : 0, 2);
        AddMarker(variant, marker);
        // Adding the marker to a hidden variant must not raise the flag; only showing it does.
        Assert.False(Flag(right));

        variant.SetActive(true);
        Assert.True(Flag(right));
        Assert.False(Flag(!right));

        variant.SetActive(false);
        Assert.False(Flag(right));
    }

    [Fact]
    public void HidingOneOfTwoMarkersOfASideLowersTheFlag()
    {
        OpenTable(0);
        var curled = Variant(3, 0);
        var top = Variant(4, 1);
        AddMarker(curled, nameof(CurlR));
        AddMarker(top, nameof(RightT));
        curled.SetActive(true);
        top.SetActive(true);

        // The flag is a plain bool and not a count, so hiding one marker lowers it even though the
        // other is still shown.
        curled.SetActive(false);

        Assert.True(top.ActiveSelf);
        Assert.False(Table.RightPatch);
    }

    [Fact]
    public void TheParticleMarkerRaisesNoFlag()
    {
        OpenTable(0);
        var variant = Variant(3, 1);
        variant.AddComponent<hairPar>();

        variant.SetActive(true);

        Assert.False(Table.RightPatch || Table.LeftPatch);
    }

    [Fact]
    public void MarkersOnTheStartLengthsRaiseTheirFlagsOnceTheTableHasWoken()
    {
        OpenTable(Level([], [ACCESSORIES.Dress]), State([2, 1, 3]), wire: s =>
        {
            var table = s.Table;
            // Shown in the scene but not a start length: hidden by the dressing.
            table.LeftMHair!.Transform.GetChild(3).GameObject.AddComponent<leftT>();
            // Hidden in the scene but the top row's start length.
            table.RightTHair!.Transform.GetChild(2).GameObject.AddComponent<CurlR>();
            // Both flags go in raised, so LeftPatch can end up false only if waking clears it, and
            // RightPatch must be raised again by the start length that is shown afterwards.
            table.RightPatch = table.LeftPatch = true;
        });

        Assert.True(Table.RightPatch);
        Assert.False(Table.LeftPatch);
    }
}
