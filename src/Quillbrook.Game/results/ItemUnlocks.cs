using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// Which entries of the item lists can be locked, and under which stored key. A key is the name of
/// the item's picture (for dresses the dress picture, for jewellery the worn sprite); it reads 1 once
/// the item is unlocked. Entries without a key are never locked. The starters are the items every
/// player owns from the start; the items a level's success look asks for are given to the player
/// when that level is reached, so every level can always be finished.
/// </summary>
public sealed class ItemUnlocks
{
    private readonly Dictionary<ACCESSORIES, string?[]> _keys;

    /// <summary>A table of <paramref name="keys"/> (per kind, one key or none per list entry) and the always-owned <paramref name="starters"/>.</summary>
    public ItemUnlocks(IReadOnlyDictionary<ACCESSORIES, string?[]> keys, IEnumerable<string> starters)
    {
        _keys = keys.ToDictionary(k => k.Key, k => k.Value);
        Starters = [.. starters];
    }

    /// <summary>Keys every player owns from the first start.</summary>
    public IReadOnlyList<string> Starters { get; }

    /// <summary>The kinds that have lockable entries.</summary>
    public IEnumerable<ACCESSORIES> Kinds => _keys.Keys;

    /// <summary>Whether the stored <paramref name="key"/> says unlocked.</summary>
    public static bool IsUnlocked(string key) => Prefs.GetInt(key) == 1;

    /// <summary>Stores <paramref name="key"/> as unlocked.</summary>
    public static void Unlock(string key) => Prefs.SetInt(key, 1);

    /// <summary>The key of entry <paramref name="index"/> (from 0) of <paramref name="kind"/>, or none when it is never locked.</summary>
    public string? KeyOf(ACCESSORIES kind, int index) =>
        _keys.TryGetValue(kind, out var keys) && index >= 0 && index < keys.Length ? keys[index] : null;

    /// <summary>Whether entry <paramref name="index"/> of <paramref name="kind"/> cannot be chosen yet.</summary>
    public bool IsLocked(ACCESSORIES kind, int index) => KeyOf(kind, index) is { } key && !IsUnlocked(key);

    /// <summary>
    /// Gives the player the starters and every lockable item that the success looks of levels 0 to
    /// <paramref name="lastLevel"/> choose in their item grids.
    /// </summary>
    public void GrantUpTo(IReadOnlyList<LevelConfig> levels, IReadOnlyList<CharacterDefaultState> success, int lastLevel)
    {
        foreach (var key in Starters) Unlock(key);
        var last = Math.Min(lastLevel, Math.Min(levels.Count, success.Count) - 1);
        for (var level = 0; level <= last; level++)
            foreach (var key in KeysNeeded(levels[level], success[level])) Unlock(key);
    }

    /// <summary>The keys of the lockable items that <paramref name="look"/> wears in the grids <paramref name="level"/> opens.</summary>
    public IEnumerable<string> KeysNeeded(LevelConfig level, CharacterDefaultState look) =>
        from kind in level.items.Distinct()
        where kind != ACCESSORIES.Color
        let number = look.ItemNumber(kind)
        let key = number > 0 ? KeyOf(kind, number - 1) : null
        where key != null
        select key;
}
