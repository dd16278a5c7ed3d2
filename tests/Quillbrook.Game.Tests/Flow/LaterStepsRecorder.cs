using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Flow;

/// <summary>Stands in for the photo, heart-burst and sharing steps and notes when each was asked for.</summary>
internal sealed class LaterStepsRecorder(GameEngine engine) : IScreenRecorder, IHeartBurst, IImageSharing
{
    public List<(float At, string Call)> Calls { get; } = [];

    public Texture? SharedPicture { get; private set; }

    public void TakeScreenshot() => Note("TakeScreenshot");

    public void Burst(int num) => Note($"Burst {num}");

    public void SaveImageForSharing(Texture picture, string directoryName, string pictureName)
    {
        SharedPicture = picture;
        Note($"Share {directoryName}/{pictureName}");
    }

    private void Note(string call) => Calls.Add((engine.Time.Time, call));
}
