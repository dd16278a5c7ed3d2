/*
 * Hands the engine the definition of each scene, so that a scene can then be loaded by the name
 * its definition carries.
 */
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>Every scene of the game, registered with the engine by name.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// A new scene needs its own line here besides its name in SceneNames.
    /// </summary>
    public static void RegisterAll(GameEngine engine)
    {
        engine.Scenes.Register(SplashSceneBuilder.Definition);
        engine.Scenes.Register(GameplaySceneBuilder.Definition);
        engine.Scenes.Register(LoadingSceneBuilder.Definition);
        engine.Scenes.Register(MainMenuSceneBuilder.Definition);
        engine.Scenes.Register(CharSelectionSceneBuilder.Definition);
        engine.Scenes.Register(FreeModeSceneBuilder.Definition);
        engine.Scenes.Register(ChallengeModeSceneBuilder.Definition);
    }
}
