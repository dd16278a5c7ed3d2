/*
 * Checks a parsed level's item list, item numbers and hair colour, throwing a LevelDataException
 * at the first broken rule and returning normally when all hold. LevelDocument.Parse calls Check
 * for each level after the hair rules. Check starts with the list itself, then the number ranges
 * of both states, then weighs each success number against the start. Hair colour comes last and
 * separately, because ItemNumberField.All has no entry for it.
 */
namespace Quillbrook.Game.Styling;

/// <summary>
/// The item-phase rules of one level. The done step compares all twelve item numbers of the
/// success state with what the player ended up with, and scoring counts the kinds in the level's
/// item list; the success state must therefore be a look the player can actually make.
/// </summary>
internal static class LevelItemRules
{
    public static void Check(int level, LevelConfig config, CharacterDefaultState start, CharacterDefaultState success)
    {
        CheckItemList(level, config.items);
        CheckRanges(level, "start", start);
        CheckRanges(level, "success", success);
        // The range check has already refused negatives, so only 0 can fail here. It passes there
        // as "none", but a start state must wear a dress.
        if (start.dressNumber < 1)
            throw new LevelDataException(level, "start.dressNumber", $"is {start.dressNumber}; the client arrives dressed (1 to {ItemCatalog.Count(ACCESSORIES.Dress)})");
        foreach (var number in ItemNumberField.All)
            CheckSuccessNumber(level, config.items, number, start, success);
        CheckHairColor(level, config.items, start, success);
    }

    private static void CheckItemList(int level, List<ACCESSORIES> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            // IndexOf finds the first occurrence, so in Lipstick, Dress, Lipstick the entry at
            // index 2 finds 0 and is reported as the repeat.
            if (items.IndexOf(items[i]) < i)
                throw new LevelDataException(level, $"items[{i}]", $"repeats {items[i]}");
            // Opening the next grid switches painting off, so a colour chosen earlier could never be painted.
            if (items[i] == ACCESSORIES.Color && i != items.Count - 1)
                throw new LevelDataException(level, $"items[{i}]", "is Color but not the last grid; painting stops when the next grid opens");
        }
        // An empty list is refused here too, since Any is false when there are no elements.
        if (!items.Any(ItemCatalog.IsScored))
            throw new LevelDataException(level, "items", "has no scored kind; hair colour alone is never scored, so the level could not be rated");
    }

    private static void CheckRanges(int level, string state, CharacterDefaultState values)
    {
        foreach (var number in ItemNumberField.All)
        {
            var value = number.Get(values);
            var count = ItemCatalog.Count(number.Kind);
            // The count itself is a legal number because entries are numbered from 1: with a count
            // of 5, 0 to 5 pass and 6 throws.
            if (value < 0 || value > count)
                throw new LevelDataException(level, $"{state}.{number.Name}", $"is {value}; {number.Kind} numbers run from 0 (none) to {count}");
        }
    }

    private static void CheckSuccessNumber(int level, List<ACCESSORIES> items, ItemNumberField number, CharacterDefaultState start, CharacterDefaultState success)
    {
        var field = $"success.{number.Name}";
        var wanted = number.Get(success);
        var arrives = number.Get(start);
        // Without a grid the number can't change in play, so start 3 with success 0 throws. The
        // early return also skips the "none" rules, so 0 in both states passes even for a kind
        // whose grid has no none button.
        if (!items.Contains(number.Kind))
        {
            if (wanted != arrives)
                throw new LevelDataException(level, field, $"is {wanted} but {number.Kind} is not in items, so it stays at the start's {arrives}");
            return;
        }
        if (wanted == 0)
        {
            // ClearsItem matches no case and goes on to the clip rule below.
            switch (ItemCatalog.None(number.Kind))
            {
                case NoneChoice.NotOffered:
                    throw new LevelDataException(level, field, $"is 0 but the {number.Kind} grid has no none button; the look could never be matched");
                case NoneChoice.ShowsFirstEntry:
                    throw new LevelDataException(level, field, $"is 0 but none in the {number.Kind} grid looks just like entry 1; the look could not be told apart");
            }
        }
        // Placing a clip records no number, so the player's clip number is always the start's.
        if (number.Kind == ACCESSORIES.HClips && wanted != arrives)
            throw new LevelDataException(level, field, $"is {wanted} but placed clips are not recorded, so it must equal start.{number.Name} ({arrives})");
    }

    private static void CheckHairColor(int level, List<ACCESSORIES> items, CharacterDefaultState start, CharacterDefaultState success)
    {
        const string field = "success.HairColor";
        if (items.Contains(ACCESSORIES.Color))
        {
            // The start colour plays no part in this branch: even an unchanged colour is refused
            // unless the grid can paint it.
            if (!ItemCatalog.IsPaintColor(success.HairColor))
                throw new LevelDataException(level, field, $"is {Hex(success.HairColor)}, which is not one of the hair-colour grid's paint colours");
        }
        else if (Hex(success.HairColor) != Hex(start.HairColor))
        {
            throw new LevelDataException(level, field, $"is {Hex(success.HairColor)} but Color is not in items, so it stays at the start's {Hex(start.HairColor)}");
        }
    }

    /// <summary>
    /// Two hex digits per channel, so 255, 0, 16 gives #FF0010. CheckHairColor also compares these
    /// strings, so only these three channels decide whether colours match.
    /// </summary>
    private static string Hex(Engine.Core.Color c) => $"#{c.R8:X2}{c.G8:X2}{c.B8:X2}";
}
