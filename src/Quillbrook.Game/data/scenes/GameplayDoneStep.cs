using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Sounds;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The done step behind the Done button: the scorer with its drum roll, cheer and comforting sounds.</summary>
internal static class GameplayDoneStep
{
    /// <summary>Builds the scorer in <paramref name="scene"/> and makes the level manager's Done button start it.</summary>
    public static ChallengeBtn Build(Scene scene, LevelManager manager)
    {
        var go = new GameObject("ChallengeBtn", scene);
        var done = go.AddComponent<ChallengeBtn>();
        AudioSource Source(string name, AudioClip clip, bool playWhenShown = false)
        {
            var source = new GameObject(name, go.Transform).AddComponent<AudioSource>();
            source.Clip = clip;
            source.PlayOnAwake = playWhenShown;
            return source;
        }

        var roll = Source("SoundM", ChallengeSounds.DrumRoll, playWhenShown: true).GameObject;
        roll.SetActive(false);
        done.SoundM = roll;
        done.LoveSound = Source("LoveSound", ChallengeSounds.LoveSound);
        done.HopeSound = [.. ChallengeSounds.HopeSounds.Select(clip => Source(clip.Name, clip))];
        done.OOSound = Source("OOSound", ChallengeSounds.OOSound);
        done.NextLevel_Btn = manager.nextLevelBtn;
        done.Finalpar = manager.FinalPar;

        if (manager.nextLevelBtn?.GetComponent<Button>() is { } button) ButtonKit.OnClick(button, done.DoneBtn_Click);
        return done;
    }
}
