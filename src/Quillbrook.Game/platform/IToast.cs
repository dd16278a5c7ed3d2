namespace Quillbrook.Game.Platform;

/// <summary>A short notice that shows over the game for a moment and goes by itself.</summary>
public interface IToast
{
    /// <summary>Shows <paramref name="message"/> for a few seconds.</summary>
    void Show(string message);
}
