using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Storage;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Flow;

/// <summary>Starts the game in an engine: the player's saved settings, the scenes, then the splash.</summary>
public static class GameBoot
{
    public static void Start(GameEngine engine, ISettingsStore settings)
    {
        Prefs.Store = settings;
        LevelManager.Host = engine;
        // A player who switched the sound off finds the game silent on the next start too.
        engine.Audio.Volume = Prefs.GetInt(StoredKeys.Sound) == 1 ? 0f : 1f;
        SceneCatalog.RegisterAll(engine);
        engine.Scenes.LoadScene(SceneNames.Splash);
    }
}
