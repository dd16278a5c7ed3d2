using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Flow;

/// <summary>A popup window that pops in with a slight overshoot, showing its companion object with it.</summary>
public sealed class MainPanelEnable : Behaviour
{
    public GameObject? Col;

    private Tween _grow;

    protected override void OnEnable()
    {
        Col?.SetActive(true);
        var z = Transform.LocalScale.Z;
        _grow = Transform.ScaleTo(new Vector3(1.1f, 1.1f, z), 0.3f);
    }

    protected override void OnDisable()
    {
        Col?.SetActive(false);
        // A half-finished pop must not keep growing the hidden window.
        _grow.Kill();
        Transform.LocalScale = Transform.LocalScale with { X = 1f, Y = 1f };
    }
}
