namespace Quillbrook.Game.Styling;

/// <summary>The store's page of the game itself, where the player can rate it.</summary>
public interface IStorePage
{
    /// <summary>Opens the store's app-details page ("details?id=" and the game's package id); returns at once.</summary>
    void OpenAppDetails();
}
