namespace Quillbrook.Game.Flow;

/// <summary>
/// The pages outside the game that its menus link to. The program may set other addresses at
/// start-up; the scenes read them as they are built, and nothing is opened unless it is an http or
/// https address.
/// </summary>
public static class GameLinks
{
    /// <summary>The game's own package id, as the store knows it.</summary>
    public const string PackageId = "com.quillbrook.salon";

    /// <summary>The privacy policy the menu's privacy notice offers to show.</summary>
    public static string PrivacyPolicy { get; set; } = "https://quillbrook-salon.example/privacy";

    /// <summary>The store's page of the game, where the menu's rating prompt sends a player who wants to rate.</summary>
    public static string StorePage { get; set; } = "https://play.google.com/store/apps/details?id=" + PackageId;
}
