using System.Text.Json.Nodes;
using Quillbrook.Game.Styling;
using static Quillbrook.Game.Tests.Levels.LevelFixtures;

namespace Quillbrook.Game.Tests.Levels;

/// <summary>Edits that look odd but that play handles, so the document must accept them.</summary>
public class AcceptedLevelDataTests
{
    private static readonly Dictionary<string, Action<JsonObject>> Edits = new()
    {
        // Rows already at their target are flagged before Play; the length tool passes on after its first check.
        ["no length work, scissors, one styling tool"] = root =>
        {
            SetTools(Level(root, 3), ["Scissor", "Rod1"], ["Back"]);
            SetHair(Level(root, 3), [2, 2, 2], [2, 2, 2]);
        },
        ["no length work, grower, one styling tool"] = root => SetHair(Level(root, 3), [2, 2, 2], [2, 2, 2]),
        ["scissors with rows kept"] = root =>
        {
            SetTools(Level(root, 3), ["Scissor", "Rod1"], ["Back"]);
            SetHair(Level(root, 3), [3, 1, 2], [2, 1, 2]);
        },
        // Taking the necklace off is a real choice in its grid.
        ["asked necklace wants none"] = root => Level(root, 3)["success"]!["neckLaceNumber"] = 0,
        ["a styling tool restyles rows of the one before"] = root => Level(root, 9)["tConfig"]![1]!["hairType"] = Strings("Back", "Mid"),
        ["no about text"] = root => root.Remove("about"),
        ["colour level wants the start colour"] = root =>
            Level(root, 7)["success"]!["HairColor"] = Level(root, 7)["start"]!["HairColor"]!.GetValue<string>(),
    };

    [Theory]
    [InlineData("no length work, scissors, one styling tool")]
    [InlineData("no length work, grower, one styling tool")]
    [InlineData("scissors with rows kept")]
    [InlineData("asked necklace wants none")]
    [InlineData("a styling tool restyles rows of the one before")]
    [InlineData("no about text")]
    [InlineData("colour level wants the start colour")]
    public void TheEditLoads(string edit)
    {
        var root = ShippedTree();
        Edits[edit](root);
        Assert.Equal(LevelDocument.LevelCount, LevelDocument.Parse(root.ToJsonString()).levelData.Count);
    }
}
