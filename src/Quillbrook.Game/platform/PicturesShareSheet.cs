using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Platform;

/// <summary>
/// The share sheet of a computer, which has none of its own: the picture is copied into the
/// game's folder in the user's pictures folder with the share text beside it (same name, ".txt"),
/// and a notice says where, so the player can pass it on from there.
/// </summary>
public sealed class PicturesShareSheet(string picturesFolder, IToast toast) : IShareSheet
{
    /// <summary>The game's folder inside the pictures folder.</summary>
    public const string FolderName = "Quillbrook Salon";

    /// <summary>Where shared pictures are put.</summary>
    public string Folder { get; } = Path.Combine(Path.GetFullPath(picturesFolder), FolderName);

    /// <summary>The user's pictures folder (the XDG pictures folder on Linux), else "Pictures" in the home folder.</summary>
    public static string UserPicturesFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        if (!string.IsNullOrEmpty(pictures)) return pictures;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(string.IsNullOrEmpty(home) ? Path.GetTempPath() : home, "Pictures");
    }

    public void Share(string text, string filePath)
    {
        var name = SafeFileName.Of(Path.GetFileNameWithoutExtension(filePath), "Picture");
        var picture = Path.Combine(Folder, name + ".png");
        try
        {
            Directory.CreateDirectory(Folder);
            File.Copy(filePath, picture, overwrite: true);
            if (text.Length > 0) File.WriteAllText(Path.Combine(Folder, name + ".txt"), text + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {filePath} could not be saved for sharing in {Folder}: {e.Message}");
            toast.Show("The picture could not be saved for sharing");
            return;
        }
        Log.Info($"Shared picture saved as {picture}");
        toast.Show($"Picture saved in {picture}");
    }
}
