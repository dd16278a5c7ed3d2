using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Sounds;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The gameplay scene's sounds: the controller's effect sources and the sound manager with its clicks and celebrations.</summary>
internal static class GameplaySounds
{
    /// <summary>Gives <paramref name="controller"/> its twelve effect sources under one "Sounds" object.</summary>
    public static void BuildEffects(Scene scene, MainControllerObj controller)
    {
        var sounds = new GameObject("Sounds", scene).Transform;
        AudioSource Source(string name, AudioClip clip)
        {
            var source = new GameObject(name, sounds).AddComponent<AudioSource>();
            source.Clip = clip;
            return source;
        }

        controller.SheetDown = Source("SheetDown", UiSounds.SheetDown);
        controller.SheetUp = Source("SheetUp", UiSounds.SheetUp);
        controller.GiftOpen = Source("GiftOpen", RewardSounds.GiftOpen);
        controller.GiftBurst = Source("GiftBurst", RewardSounds.GiftBurst);
        controller.FinalSound = Source("FinalSound", RewardSounds.FinalSound);
        controller.HeartSound = Source("HeartSound", RewardSounds.HeartSound);
        controller.CamSound = Source("CamSound", EffectSounds.CamSound);
        controller.LikeSound = Source("LikeSound", RewardSounds.LikeSound);
        controller.StarSound = Source("StarSound", RewardSounds.StarSound);
        controller.BarSound = Source("BarSound", EffectSounds.BarSound);
        controller.TSound = Source("TSound", EffectSounds.TSound);
        controller.ScanSound = Source("ScanSound", EffectSounds.ScanSound);
    }

    /// <summary>The sound manager, playing clicks and celebrations on its own source and bursting <paramref name="particles"/>.</summary>
    public static SoundManagerObj BuildManager(Scene scene, ParticleSystem[] particles)
    {
        var go = new GameObject("SoundManager", scene);
        var manager = go.AddComponent<SoundManagerObj>();
        manager.A_Source = go.AddComponent<AudioSource>();
        manager.Clicks = [.. UiSounds.Clicks];
        manager.AnimSounds = [.. RewardSounds.Celebrations];
        manager.AllParticles = particles;
        return manager;
    }
}
