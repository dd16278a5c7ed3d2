/*
 * Checks how matched kinds become a share and a number of stars. Tests set match flags on the
 * shared GameManager, pass the kinds a level asks for to LevelScore.Of, and read the result; no
 * scene is opened.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;
using static Quillbrook.Game.Styling.ACCESSORIES;

namespace Quillbrook.Game.Tests.Results;

public class LevelScoreTests : GameTestBase
{
    private static readonly ACCESSORIES[] FiveKinds = [EyeLashes, BlushOn, Earings, HClips, Dress];

    /// <summary>
    /// Four of five gives 0.8 and two stars. Skipping caps a full match at 0.8, and a played level
    /// with no match is lifted to 0.2, but a skipped one stays at 0.
    /// </summary>
    public static TheoryData<int, bool, float, int> Table => new()
    {
        // matched of five, skipped, share, stars
        { 5, false, 1f, 3 },
        { 4, false, 0.8f, 2 },
        { 5, true, 0.8f, 2 },
        { 0, false, 0.2f, 1 },
        { 0, true, 0f, 1 },
        { 1, false, 0.2f, 1 },
        { 2, false, 0.4f, 2 },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void TheShareAndStarsFollowTheMatchesCappedWhenSkipped(int matched, bool skipped, float share, int stars)
    {
        var game = GameManager.Instance;
        foreach (var kind in FiveKinds.Take(matched)) KindOf(kind).SetMatched(game);
        game.skipClick = skipped;

        var score = LevelScore.Of(FiveKinds, game);

        Assert.Equal(5f, score.TotalVal);
        Assert.Equal(matched, score.CalculatedVal);
        Assert.Equal(share, score.Val, 5);
        Assert.Equal(stars, score.Stars);
    }

    [Fact]
    public void HairColourAddsNothingToTheTotal()
    {
        var game = GameManager.Instance;
        game.lipstickBool = game.blushBool = true;
        var score = LevelScore.Of([Lipstick, BlushOn, Color], game);
        // Three kinds are asked for but the total is 2, so two matches already give a full share.
        Assert.Equal(2f, score.TotalVal);
        Assert.Equal(1f, score.Val);
        Assert.Equal(3, score.Stars);
        Assert.Equal(2, score.Required.Count(r => r));
    }

    [Fact]
    public void AMatchedKindTheLevelDoesNotAskForCountsForNothing()
    {
        var game = GameManager.Instance;
        // Both flags belong to kinds missing from the asked list, so the share falls to the floor.
        game.wigBool = game.neckLaceBool = true;
        var score = LevelScore.Of([Lipstick, Dress], game);
        Assert.Equal(0f, score.CalculatedVal);
        Assert.Equal(LevelScore.PlayedFloor, score.Val);
    }

    [Fact]
    public void ALevelAskingForNoScoredKindIsScoredFullRatherThanDividingByZero()
    {
        var score = LevelScore.Of([Color], GameManager.Instance);
        Assert.Equal(1f, score.Val);
        Assert.Equal(3, score.Stars);
    }

    /// <summary>
    /// Exactly 0.8 still gives two stars, so a skipped level cannot reach three.
    /// </summary>
    [Theory]
    [InlineData(0.33f, 1)]
    [InlineData(0.34f, 2)]
    [InlineData(0.8f, 2)]
    [InlineData(0.81f, 3)]
    public void StarsChangeAboveAThirdAndAboveFourFifths(float share, int stars) => Assert.Equal(stars, LevelScore.StarsFor(share));

    /// <summary>
    /// Single throws if a kind is missing from the list or appears twice.
    /// </summary>
    private static ScoredKind KindOf(ACCESSORIES kind) => ScoredKind.All.Single(k => k.Kind == kind);
}
