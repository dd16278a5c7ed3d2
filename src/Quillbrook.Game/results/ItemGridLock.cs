using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// Keeps an item grid's locked entries locked: each such cell wears a padlock, and a tap on it
/// opens the wardrobe instead of choosing the item. The padlocks follow the stored keys while the
/// grid is open, so an item won meanwhile (in the wardrobe, say) can be chosen at once.
/// </summary>
public sealed class ItemGridLock : Behaviour
{
    /// <summary>The grid's item kind.</summary>
    public ACCESSORIES Kind;
    /// <summary>The lockable items and their keys.</summary>
    public ItemUnlocks? Unlocks;
    /// <summary>The padlock over each cell, by entry index; shown while that entry is locked.</summary>
    public GameObject?[] Padlocks = [];
    /// <summary>Chooses the entry pressed, as the cell's own click would.</summary>
    public Action<int>? Choose;
    /// <summary>Shows where a locked entry can be won.</summary>
    public Action<ACCESSORIES>? ShowWardrobe;

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => Refresh();

    /// <summary>Whether entry <paramref name="index"/> is locked now.</summary>
    public bool IsLocked(int index) => Unlocks?.IsLocked(Kind, index) == true;

    /// <summary>Chooses entry <paramref name="index"/>, or, when it is locked, wiggles its padlock and shows the wardrobe.</summary>
    public void Press(int index)
    {
        if (!IsLocked(index))
        {
            Choose?.Invoke(index);
            return;
        }
        if (index < Padlocks.Length && Padlocks[index] is { } padlock)
        {
            padlock.KillTweens();
            padlock.Transform.LocalScale = Vector3.One;
            padlock.Transform.PunchScale(new Vector3(0.25f, 0.25f, 0f), 0.35f);
        }
        ShowWardrobe?.Invoke(Kind);
    }

    /// <summary>Shows the padlock of every locked entry and hides the others.</summary>
    public void Refresh()
    {
        for (var i = 0; i < Padlocks.Length; i++)
        {
            var locked = IsLocked(i);
            if (Padlocks[i] is { } padlock && padlock.ActiveSelf != locked) padlock.SetActive(locked);
        }
    }
}
