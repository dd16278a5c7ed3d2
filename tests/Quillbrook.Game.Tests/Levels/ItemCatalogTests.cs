/*
 * Checks that the item catalog agrees with the accessory enum, its paint colours and the level
 * state's number fields, so that adding a kind without its list or field is noticed.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Levels;

public class ItemCatalogTests
{
    [Fact]
    public void EveryKindHasAListAndAnAnswerForNone()
    {
        foreach (var kind in Enum.GetValues<ACCESSORIES>())
        {
            Assert.True(ItemCatalog.Count(kind) > 0);
            Assert.True(Enum.IsDefined(ItemCatalog.None(kind)));
        }
    }

    [Fact]
    public void ThePaintColoursAreDistinctAndMakeTheColourList()
    {
        var colours = ItemCatalog.HairColors;
        Assert.Equal(ItemCatalog.Count(ACCESSORIES.Color), colours.Count);
        // Compares the 8-bit channels, so two paints that round to the same red, green and blue
        // count as duplicates.
        Assert.Equal(colours.Count, colours.Select(c => (c.R8, c.G8, c.B8)).Distinct().Count());
    }

    [Fact]
    public void TheBareClosedLidFollowsTheShadowTwins()
    {
        // A client without eye shadow blinks with closed-lid entry 8, so the eight twins come first.
        Assert.Equal(8, ItemCatalog.BareClosedLidIndex);
        Assert.Equal(ItemCatalog.BareClosedLidIndex, ItemCatalog.Count(ACCESSORIES.EyeShadow));
        Assert.Equal(ItemCatalog.BareClosedLidIndex + 1, ItemCatalog.ClosedLids);
    }

    [Fact]
    public void EveryNumberedKindHasOneStateField()
    {
        var numbered = ItemNumberField.All.Select(f => f.Kind).ToList();
        // Comparing sorted sequences catches both a kind with no field and a kind with two. Color
        // is left out because a state holds it as a colour, not as a list number, and asking for
        // its field must throw.
        Assert.Equal(Enum.GetValues<ACCESSORIES>().Where(k => k != ACCESSORIES.Color).Order(), numbered.Order());
        Assert.Throws<ArgumentException>(() => ItemNumberField.For(ACCESSORIES.Color));
    }
}
