/*
 * Proves that the level parser refuses bad data and says where it is. Edits maps a case name to a
 * small change of the shipped JSON tree; the main theory applies one change, parses the result and
 * compares the error's level, field path and message start with the expected ones. A further test
 * keeps the table and the theory's rows in step, so a new case needs an entry in both. The
 * remaining tests work on one full message, on text that is not valid JSON and on a repeated field
 * name.
 */
using System.Text.Json.Nodes;
using Quillbrook.Game.Styling;
using static Quillbrook.Game.Tests.Levels.LevelFixtures;

namespace Quillbrook.Game.Tests.Levels;

/// <summary>Each rule of the level document broken once, by a small edit of the shipped document.</summary>
public class BrokenLevelDataTests
{
    /// <summary>
    /// Marks an error that belongs to no single level. Attribute arguments for an int parameter
    /// cannot be null, and 0 is a real level index, so a negative number is used and turned into
    /// null when compared.
    /// </summary>
    private const int None = -1;

    // Shipped levels the edits start from: 0 Scissor + Brush, asks Lipstick and Dress; 1 asks EyeShadow;
    // 3 Grower + Rod1, asks BlushOn, Necklace, Dress; 7 ends with Color; 8 asks HClips; 9 and 12 have two styling tools.
    private static readonly Dictionary<string, Action<JsonObject>> Edits = new()
    {
        ["one level short"] = root => LevelList(root).RemoveAt(34),
        ["one level too many"] = root => LevelList(root).Add(Level(root, 34).DeepClone()),
        ["levels missing"] = root => root.Remove("levels"),
        ["levels not a list"] = root => root["levels"] = 35,
        ["unknown top field"] = root => root["abuot"] = "x",
        ["level not an object"] = root => LevelList(root)[5] = 5,
        ["index out of order"] = root => (Level(root, 4)["index"], Level(root, 5)["index"]) = (5, 4),
        ["unknown level field"] = root => Level(root, 6)["note"] = "x",
        ["state field missing"] = root => Level(root, 6)["start"]!.AsObject().Remove("lipstickNumber"),
        ["state field misspelt"] = root => Level(root, 6)["start"]!["lipstikNumber"] = 0,
        ["unknown tool name"] = root => Level(root, 3)["tools"]![1] = "Curler",
        ["tool as a number"] = root => Level(root, 3)["tools"]![1] = 3,
        ["unknown item kind"] = root => Level(root, 3)["items"]![0] = "Hat",
        ["fractional number"] = root => Level(root, 3)["start"]!["blushNumber"] = 1.5,
        ["number as text"] = root => Level(root, 3)["success"]!["dressNumber"] = "5",
        ["colour by name"] = root => Level(root, 3)["start"]!["HairColor"] = "brown",
        ["colour too short"] = root => Level(root, 3)["start"]!["HairColor"] = "#12345",
        ["two target rows"] = root => Level(root, 3)["hairs"]!.AsArray().RemoveAt(2),
        ["target rows out of order"] = root => Level(root, 3)["hairs"]![0]!["hairType"] = "Mid",
        ["target too long"] = root => Level(root, 3)["hairs"]![1]!["hairLength"] = 4,
        ["start length negative"] = root => Level(root, 3)["start"]!["hairType"]![2]!["hairLength"] = -1,
        ["success rows missing one"] = root => Level(root, 3)["success"]!["hairType"]!.AsArray().RemoveAt(0),
        ["no tools"] = root => SetTools(Level(root, 3), []),
        ["styling tool first"] = root => SetTools(Level(root, 3), ["Rod1", "Grower"], ["Back"]),
        ["second length tool"] = root => SetTools(Level(root, 3), ["Grower", "Rod1", "Scissor"], ["Back"], ["Top"]),
        ["styling tool repeated"] = root => SetTools(Level(root, 9), ["Grower", "Rod1", "Rod1"], ["Back"], ["Back"]),
        ["tConfig entry missing"] = root => Level(root, 9)["tConfig"]!.AsArray().RemoveAt(1),
        ["tConfig name mismatch"] = root => Level(root, 3)["tConfig"]![0]!["name"] = "Comb",
        ["tConfig rows empty"] = root => Level(root, 12)["tConfig"]![1]!["hairType"] = Strings(),
        ["tConfig rows repeated"] = root => Level(root, 12)["tConfig"]![0]!["hairType"] = Strings("Mid", "Mid"),
        ["scissors asked to grow"] = root =>
        {
            // The styling tool and its row stay valid here, so the length tool is the only thing
            // left to complain about.
            SetTools(Level(root, 3), ["Scissor", "Rod1"], ["Back"]);
            // Only the middle row, 1 to 2, asks for growth. SetHair also writes the targets into
            // the success state, so the rule that success lengths match the targets is not broken
            // as well.
            SetHair(Level(root, 3), [2, 1, 2], [2, 2, 2]);
        },
        ["grower asked to cut"] = root => SetHair(Level(root, 3), [2, 2, 3], [2, 2, 2]),
        ["no hair work at all"] = root =>
        {
            // With a single tool, SetTools writes an empty tConfig, so no styling work remains.
            SetTools(Level(root, 3), ["Grower"]);
            // Equal start and target lengths remove the length work too. Both steps are needed:
            // equal lengths with a styling tool still present make a level that loads.
            SetHair(Level(root, 3), [2, 2, 2], [2, 2, 2]);
        },
        ["success length off target"] = root => Level(root, 3)["success"]!["hairType"]![2]!["hairLength"] = 1,
        ["item kind repeated"] = root => Level(root, 3)["items"]!.AsArray().Add("Dress"),
        ["colour before another grid"] = root => Level(root, 7)["items"] = Strings("Color", "Lipstick", "BlushOn", "Earings"),
        ["only hair colour"] = root => Level(root, 7)["items"] = Strings("Color"),
        ["number above the list"] = root => Level(root, 3)["start"]!["earingNumber"] = 11,
        ["number negative"] = root => Level(root, 3)["success"]!["wigNumber"] = -1,
        ["client arrives undressed"] = root => Level(root, 3)["start"]!["dressNumber"] = 0,
        ["asked eye shadow wants none"] = root => Level(root, 1)["success"]!["eyeShadowNumber"] = 0,
        ["asked lipstick wants none"] = root => Level(root, 0)["success"]!["lipstickNumber"] = 0,
        ["unasked kind changes"] = root => Level(root, 0)["success"]!["neckLaceNumber"] = 2,
        ["clip number changes"] = root => Level(root, 8)["success"]!["HClipNumber"] = Level(root, 8)["start"]!["HClipNumber"]!.GetValue<int>() % 8 + 1,
        ["asked clips want none"] = root => (Level(root, 8)["start"]!["HClipNumber"], Level(root, 8)["success"]!["HClipNumber"]) = (0, 0),
        ["wanted colour not a paint"] = root => Level(root, 7)["success"]!["HairColor"] = "#123456",
        ["colour changes without the grid"] = root => Level(root, 0)["success"]!["HairColor"] = "#F47EB4",
    };

    /// <summary>
    /// Each row gives the edit's key, the level blamed and the path of the field blamed, written
    /// from the level's root with zero-based list indexes. An empty path means that the level entry
    /// itself is wrong.
    /// </summary>
    [Theory]
    [InlineData("one level short", None, "levels")]
    [InlineData("one level too many", None, "levels")]
    [InlineData("levels missing", None, "levels")]
    [InlineData("levels not a list", None, "levels")]
    [InlineData("unknown top field", None, "abuot")]
    [InlineData("level not an object", 5, "")]
    [InlineData("index out of order", 4, "index")]
    [InlineData("unknown level field", 6, "note")]
    [InlineData("state field missing", 6, "start.lipstickNumber")]
    [InlineData("state field misspelt", 6, "start.lipstikNumber")]
    [InlineData("unknown tool name", 3, "tools[1]")]
    [InlineData("tool as a number", 3, "tools[1]")]
    [InlineData("unknown item kind", 3, "items[0]")]
    [InlineData("fractional number", 3, "start.blushNumber")]
    [InlineData("number as text", 3, "success.dressNumber")]
    [InlineData("colour by name", 3, "start.HairColor")]
    [InlineData("colour too short", 3, "start.HairColor")]
    [InlineData("two target rows", 3, "hairs")]
    [InlineData("target rows out of order", 3, "hairs[0].hairType")]
    [InlineData("target too long", 3, "hairs[1].hairLength")]
    [InlineData("start length negative", 3, "start.hairType[2].hairLength")]
    [InlineData("success rows missing one", 3, "success.hairType")]
    [InlineData("no tools", 3, "tools")]
    [InlineData("styling tool first", 3, "tools[0]")]
    [InlineData("second length tool", 3, "tools[2]")]
    [InlineData("styling tool repeated", 9, "tools[2]")]
    [InlineData("tConfig entry missing", 9, "tConfig")]
    [InlineData("tConfig name mismatch", 3, "tConfig[0].name")]
    [InlineData("tConfig rows empty", 12, "tConfig[1].hairType")]
    [InlineData("tConfig rows repeated", 12, "tConfig[0].hairType[1]")]
    [InlineData("scissors asked to grow", 3, "tools[0]")]
    [InlineData("grower asked to cut", 3, "tools[0]")]
    [InlineData("no hair work at all", 3, "tools")]
    [InlineData("success length off target", 3, "success.hairType[2].hairLength")]
    [InlineData("item kind repeated", 3, "items[3]")]
    [InlineData("colour before another grid", 7, "items[0]")]
    [InlineData("only hair colour", 7, "items")]
    [InlineData("number above the list", 3, "start.earingNumber")]
    [InlineData("number negative", 3, "success.wigNumber")]
    [InlineData("client arrives undressed", 3, "start.dressNumber")]
    [InlineData("asked eye shadow wants none", 1, "success.eyeShadowNumber")]
    [InlineData("asked lipstick wants none", 0, "success.lipstickNumber")]
    [InlineData("unasked kind changes", 0, "success.neckLaceNumber")]
    [InlineData("clip number changes", 8, "success.HClipNumber")]
    [InlineData("asked clips want none", 8, "success.HClipNumber")]
    [InlineData("wanted colour not a paint", 7, "success.HairColor")]
    [InlineData("colour changes without the grid", 0, "success.HairColor")]
    public void EachBrokenRuleIsNamedByLevelAndField(string edit, int level, string field)
    {
        // The tree is parsed afresh on each call, so one case's edit cannot leak into the next.
        var root = ShippedTree();
        // A case name absent from the table throws here, outside the assertion below, so a
        // misspelt row fails instead of passing as a refusal.
        Edits[edit](root);

        // Assert.Throws wants exactly this type, so a raw JSON or cast exception escaping from the
        // parser fails the test.
        var error = Assert.Throws<LevelDataException>(() => LevelDocument.Parse(root.ToJsonString()));

        // The number in the error is the position in the list. When indexes 4 and 5 are swapped,
        // the error names level 4, the first entry out of place.
        Assert.Equal(level == None ? null : level, error.Level);
        Assert.Equal(field, error.Field);
        var prefix = level == None ? "levels.json: " : $"level {level}: ";
        // The space after the field makes the whole path count: "level 3: hairs " would not match
        // a message about "hairs[0].hairType". With an empty path only the level prefix is
        // checked.
        Assert.StartsWith(field.Length == 0 ? prefix : $"{prefix}{field} ", error.Message);
    }

    [Fact]
    public void EveryEditIsInTheTable()
    {
        // Reads the case names back from the theory's own attributes. Each InlineData yields one
        // row of arguments, whose first element is the edit's key; Single would throw if it
        // yielded more.
        var tested = typeof(BrokenLevelDataTests).GetMethod(nameof(EachBrokenRuleIsNamedByLevelAndField))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(a => (string)a.GetData(null!).Single()[0]);
        // Both sides are sorted and compared as whole sequences, so an edit without a row, a row
        // without an edit and a row listed twice each fail.
        Assert.Equal(Edits.Keys.Order(), tested.Order());
    }

    [Fact]
    public void TheMessageSaysWhatIsWrong()
    {
        var root = ShippedTree();
        Edits["tConfig rows empty"](root);
        var error = Assert.Throws<LevelDataException>(() => LevelDocument.Parse(root.ToJsonString()));
        // The theory checks only how a message begins; this pins one complete text, so rewording
        // that rule's message means changing it here too.
        Assert.Equal("level 12: tConfig[1].hairType is empty; a styling tool needs at least one row", error.Message);
    }

    /// <summary>
    /// Lines and positions count from 1 and point at the character that cannot be accepted. In the
    /// first case the third line has two spaces, the quoted name, a colon, a space and a bracket,
    /// 13 characters in all, so the stray brace is at 14. Text that stops early is reported one
    /// past its end: 12 characters give position 13, and empty text gives 1.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"about\": \"x\",\n  \"levels\": [}\n", 3, 14)]
    [InlineData("{\"levels\": [1,]}", 1, 15)]
    [InlineData("{\"levels\": [", 1, 13)]
    [InlineData("", 1, 1)]
    public void MalformedJsonNamesLineAndPosition(string json, int line, int position)
    {
        var error = Assert.Throws<LevelDataException>(() => LevelDocument.Parse(json));
        Assert.Equal((line, position), (error.Line, error.Position));
        Assert.StartsWith($"levels.json: not valid JSON at line {line}, position {position}: ", error.Message);
        // Text that cannot be read as JSON is blamed on a line and position, not on a level.
        Assert.Null(error.Level);
    }

    [Fact]
    public void ARepeatedFieldNameIsRefused()
    {
        // Edited as text because a JsonObject cannot hold the same name twice. The search depends
        // on the shipped spacing; if that changed, nothing would be replaced, the document would
        // load and the test would fail. The comma keeps indexes 30 to 34 from matching.
        var json = ShippedJson().Replace("\"index\": 3,", "\"index\": 3, \"index\": 3,");
        var error = Assert.Throws<LevelDataException>(() => LevelDocument.Parse(json));
        Assert.Contains("index", error.Message);
    }
}
