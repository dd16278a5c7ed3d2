using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>The sound manager's two kinds of feedback as the styling table uses them; silent in a scene without one.</summary>
public static class StylingSounds
{
    /// <summary>Plays one of the sound manager's clicks, drawn at random.</summary>
    public static void Click()
    {
        var sounds = SoundManagerObj.instance;
        sounds?.Play_BtnEffect(GameRandom.Pick(sounds.Clicks));
    }

    /// <summary>Plays one of the sound manager's cheers, drawn at random, with a particle burst.</summary>
    public static void Cheer()
    {
        var sounds = SoundManagerObj.instance;
        sounds?.Play_CompEffect(GameRandom.Pick(sounds.AnimSounds));
    }
}
