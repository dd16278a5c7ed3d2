using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The length of a lock object: of its four length variants (children 0..3, shortest first) exactly
/// the one of its length is shown.
/// </summary>
public static class HairLockVariants
{
    /// <summary>Shows length variant <paramref name="length"/> of <paramref name="lockObject"/> and hides the other three.</summary>
    public static void ShowLength(GameObject lockObject, int length)
    {
        var variants = lockObject.Transform;
        // All four hide first, so a marker on the variant that stays shown hears it go and come back.
        for (var v = 0; v < HairLockColliders.VariantCount; v++) variants.GetChild(v).GameObject.SetActive(false);
        variants.GetChild(length).GameObject.SetActive(true);
    }

    /// <summary>Shows each of six locks (in lock order: left top, middle, back, then right) at its row's length in <paramref name="state"/>.</summary>
    public static void ShowStartLengths(IReadOnlyList<GameObject?> locksInOrder, CharacterDefaultState state)
    {
        for (var i = 0; i < locksInOrder.Count; i++)
        {
            var lockObject = locksInOrder[i];
            if (lockObject != null) ShowLength(lockObject, state.hairType[RowOf(i)].hairLength);
        }
    }

    /// <summary>The row of the lock at position <paramref name="lockIndex"/> of the lock order.</summary>
    public static int RowOf(int lockIndex) => lockIndex % 3;
}
