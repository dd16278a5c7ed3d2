/*
 * Compares the loaded level document with the same embedded JSON read as a plain tree. Any field
 * that the loader drops, swaps or alters shows up as a difference, traced level by level through
 * the config, start state and success state.
 */
using System.Text.Json.Nodes;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Levels;

public class ShippedLevelsTests
{
    [Fact]
    public void TheShippedDocumentLoadsAllLevels()
    {
        var document = LevelDocument.Load();
        // The count is a literal, so changing LevelCount and the data together still fails here
        // until this number is changed too.
        Assert.Equal(35, document.levelData.Count);
        Assert.Equal(35, document.characterState.Count);
        Assert.Equal(35, document.successState.Count);
    }

    [Fact]
    public void EveryFieldLandsInItsOwnRecordField()
    {
        var document = LevelDocument.Load();
        var levels = LevelFixtures.LevelList(LevelFixtures.ShippedTree());
        for (var i = 0; i < levels.Count; i++)
        {
            var json = levels[i]!;
            var config = document.levelData[i];
            Assert.Equal(Names(json["tools"]), config.tools.Select(t => t.ToString()));
            Assert.Equal(Names(json["items"]), config.items.Select(k => k.ToString()));
            Assert.Equal(Rows(json["hairs"]), config.hairs.Select(h => (h.hairType.ToString(), h.hairLength)));
            // The rows are joined into one string on both sides because lists inside a tuple would
            // be compared by reference, not by content.
            Assert.Equal(
                json["tConfig"]!.AsArray().Select(t => (t!["name"]!.GetValue<string>(), string.Join(",", Names(t["hairType"])))),
                config.tConfig.Select(t => (t.name.ToString(), string.Join(",", t.hairType))));
            AssertState(json["start"]!, document.characterState[i]);
            AssertState(json["success"]!, document.successState[i]);
        }
    }

    private static void AssertState(JsonNode json, CharacterDefaultState state)
    {
        Assert.Equal(Rows(json["hairType"]), state.hairType.Select(h => (h.hairType.ToString(), h.hairLength)));
        // Reads the JSON by the field's name and the state by its kind, so a field wired to the
        // wrong kind fails wherever the two values differ.
        foreach (var number in ItemNumberField.All)
            Assert.Equal(json[number.Name]!.GetValue<int>(), state.ItemNumber(number.Kind));
        Assert.Equal(Engine.Core.Color.FromHex(json["HairColor"]!.GetValue<string>()), state.HairColor);
    }

    private static IEnumerable<string> Names(JsonNode? list) => list!.AsArray().Select(n => n!.GetValue<string>());

    /// <summary>
    /// Yields name and length pairs in document order, so the comparisons check the order of the
    /// rows as well as their content.
    /// </summary>
    private static IEnumerable<(string, int)> Rows(JsonNode? list) =>
        list!.AsArray().Select(r => (r!["hairType"]!.GetValue<string>(), r["hairLength"]!.GetValue<int>()));
}
