namespace Quillbrook.Game.Platform;

/// <summary>The device's share sheet: hands a picture file and a line of text to whatever the player shares with.</summary>
public interface IShareSheet
{
    /// <summary>Shares the file at <paramref name="filePath"/> (a full path) with <paramref name="text"/>; returns at once.</summary>
    void Share(string text, string filePath);
}
