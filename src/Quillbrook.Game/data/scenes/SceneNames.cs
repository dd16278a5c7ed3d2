namespace Quillbrook.Game.Data.Scenes;

/// <summary>The names scenes are loaded by.</summary>
public static class SceneNames
{
    /// <summary>The splash scene opens the game and is never loaded by name from game code.</summary>
    public const string Splash = "Splash";
    /// <summary>The main menu, with the ways into the levels, free styling and copy mode.</summary>
    public const string MainMenu = "1.MainMenu";
    public const string NewGameplay = "NewGameplay";
    public const string LoadingScene = "LoadingScene";
    public const string CharSelection = "2.CharSelection";
    public const string FreeMode = "5.FreeMode";
    public const string ChallengeMode = "6.ChallengeMode";
}
