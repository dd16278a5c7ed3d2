/*
 * Checks that OnDisableHair switches off the touch collider of one lock's shown length and leaves
 * the other locks' shown colliders and that lock's hidden lengths enabled.
 */
namespace Quillbrook.Game.Tests.Styling;

public class HairColliderTests : LevelManagerTestBase
{
    [Theory]
    [MemberData(nameof(LockIndices))]
    public void DisablingALockClosesOnlyItsShownVariant(int lockIndex)
    {
        var stage = OpenLevel(0, shownLengths: [1, 2, 3]);

        stage.Manager.OnDisableHair(lockIndex);

        // Expects false at lockIndex alone.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i != lockIndex), stage.ShownTouchEnabled());
        var shown = stage.ShownVariant(lockIndex);
        Assert.All(Enumerable.Range(0, 4).Where(v => v != shown), v => Assert.True(stage.TouchOf(lockIndex, v).Enabled));
    }
}
