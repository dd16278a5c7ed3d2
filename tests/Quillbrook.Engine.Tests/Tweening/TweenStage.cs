using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Tests.Tweening;

/// <summary>A real engine with an empty scene, stepped in frames of 1/64 s so sums of frames stay exact.</summary>
internal sealed class TweenStage
{
    public const float Frame = 1f / 64f;

    public GameEngine Engine { get; } = new();

    public GameObject Object(string name = "x") => new(name, Engine.Scenes.ActiveScene);

    public Transform Transform(string name = "x") => Object(name).Transform;

    public RectTransform Rect(string name = "ui") => (RectTransform)GameObject.CreateUi(name, Engine.Scenes.ActiveScene).Transform;

    public T Add<T>(string name = "x") where T : Component, new() => Object(name).AddComponent<T>();

    /// <summary>Runs <paramref name="seconds"/> of game time.</summary>
    public void Run(float seconds) => Engine.RunFor(seconds, Frame);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
