namespace Quillbrook.Desktop.Text;

/// <summary>The TTF files shipped beside the program.</summary>
public static class FontFiles
{
    /// <summary>The game's text face (Comfortaa Bold, SIL Open Font License).</summary>
    public static string Text => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "Comfortaa-Bold.ttf");
}
