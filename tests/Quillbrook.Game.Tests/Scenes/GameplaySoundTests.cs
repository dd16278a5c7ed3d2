/*
 * Checks the sound clips in two ways: as raw samples, with one theory case per clip, and as wired
 * to the sources of the opened gameplay scene. The theory passes names, not clips, and looks the
 * clip up again in the same list, so a clip missing from that list goes unchecked.
 */
using Quillbrook.Engine.Audio;
using Quillbrook.Game.Data.Sounds;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Scenes;

public class GameplaySoundTests : GameplaySceneTestBase
{
    public static TheoryData<string> Clips => new(AllClips.Select(c => c.Name));

    private static IEnumerable<AudioClip> AllClips =>
        UiSounds.Clicks.Concat(RewardSounds.Celebrations).Concat(ChallengeSounds.HopeSounds)
        .Concat([ChallengeSounds.DrumRoll, ChallengeSounds.LoveSound, ChallengeSounds.OOSound]).Concat(
        [
            UiSounds.SheetDown, UiSounds.SheetUp, RewardSounds.GiftOpen, RewardSounds.GiftBurst, RewardSounds.FinalSound,
            RewardSounds.HeartSound, RewardSounds.LikeSound, RewardSounds.StarSound, EffectSounds.CamSound,
            EffectSounds.BarSound, EffectSounds.TSound, EffectSounds.ScanSound,
        ]);

    [Theory]
    [MemberData(nameof(Clips))]
    public void EachSoundIsShortAudibleAndGentle(string name)
    {
        // Single also fails the case when two clips in the list share a name.
        var clip = AllClips.Single(c => c.Name == name);
        Assert.InRange(clip.Length, 0.05f, 2f);
        // Samples are widened to int because Math.Abs throws on the lowest short, -32768.
        var loudest = clip.Samples.Max(s => Math.Abs((int)s)) / (float)short.MaxValue;
        // Loud enough to hear, never near full scale beside the others.
        Assert.InRange(loudest, 0.3f, 0.65f);
        Assert.Equal(0, clip.Samples[^1]);
    }

    [Fact]
    public void EverySoundSourceOfTheSceneHasItsOwnClip()
    {
        OpenGameplay();
        var c = Controller;
        var sources = new[] { c.SheetDown, c.SheetUp, c.GiftOpen, c.GiftBurst, c.FinalSound, c.HeartSound, c.CamSound, c.LikeSound, c.StarSound, c.BarSound, c.TSound, c.ScanSound };
        Assert.All(sources, s => Assert.NotNull(s!.Clip));
        // Two sources sharing one clip would make the distinct count smaller than the array.
        Assert.Equal(sources.Length, sources.Select(s => s!.Clip).Distinct().Count());
        Assert.NotEmpty(SoundManagerObj.instance!.Clicks);
    }
}
