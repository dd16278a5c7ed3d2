using Raylib_cs;

namespace Quillbrook.Desktop.Graphics;

/// <summary>Off-screen pictures for camera renders, kept per size for reuse (photos are taken again and again at one size).</summary>
internal sealed class RaylibRenderTargets : IDisposable
{
    private const int MaxKept = 4;

    private readonly List<((int Width, int Height) Size, RenderTexture2D Target)> _targets = [];

    /// <summary>A target of <paramref name="width"/> × <paramref name="height"/>, the most recently used first kept.</summary>
    public RenderTexture2D Get(int width, int height)
    {
        var index = _targets.FindIndex(t => t.Size == (width, height));
        RenderTexture2D target;
        if (index >= 0)
        {
            target = _targets[index].Target;
            _targets.RemoveAt(index);
        }
        else
        {
            target = Raylib.LoadRenderTexture(width, height);
            if (target.Id == 0) throw new InvalidOperationException($"Could not make a {width}x{height} off-screen picture");
            if (_targets.Count == MaxKept)
            {
                Raylib.UnloadRenderTexture(_targets[^1].Target);
                _targets.RemoveAt(_targets.Count - 1);
            }
        }
        _targets.Insert(0, ((width, height), target));
        return target;
    }

    public void Dispose()
    {
        foreach (var (_, target) in _targets) Raylib.UnloadRenderTexture(target);
        _targets.Clear();
    }
}
