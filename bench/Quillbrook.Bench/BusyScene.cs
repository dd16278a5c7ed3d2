/*
 * Builds a headless engine under constant load, so that later steps can be timed one by one. A
 * scene callback creates the objects, each with a Spinner that moves it every frame and may run a
 * coroutine. Build then loads the scene, starts the tweens on root's children and runs the engine
 * on before handing it over.
 */
using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Bench;

/// <summary>
/// A steady-state scene as busy as the game ever gets: active objects with per-frame work,
/// endless tweens and long-running timed sequences.
/// </summary>
internal static class BusyScene
{
    public static GameEngine Build(int objects, int tweens, int sequences)
    {
        var engine = new GameEngine();
        engine.Scenes.Register(new SceneDefinition("busy", scene =>
        {
            var root = new GameObject("root", scene);
            for (var i = 0; i < objects; i++)
            {
                var go = new GameObject("o" + i, root.Transform);
                // Rows of 40: object 85 lands at (5, 2).
                go.Transform.LocalPosition = new Vector3(i % 40, i / 40, 0);
                var spinner = go.AddComponent<Spinner>();
                // Start reads this flag, so it has to be set before the spinner starts.
                spinner.RunsSequence = i < sequences;
            }
        }));
        engine.Scenes.LoadScene("busy");
        engine.Step(1f / 60f);
        var root = engine.Find("root")!.Transform;
        // Tween i takes child i of root, so tweens must not exceed objects. Durations run from 0.5
        // to 1.1 seconds in seven steps, which keeps the loops from turning in unison.
        for (var i = 0; i < tweens; i++)
            root.GetChild(i).ScaleTo(1.2f, 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutCubic);
        // Let pools and lists reach their steady size.
        engine.Run(120);
        return engine;
    }

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// One wait object per spinner, reused on each pass of Pulse instead of allocated anew.
        /// </summary>
        private readonly WaitForSeconds _pause = new(0.25f);
        public bool RunsSequence;

        protected override void Start()
        {
            if (RunsSequence) StartCoroutine(Pulse());
        }

        protected override void Update()
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = p with { Z = MathF.Sin(Time.Time + p.X) * 0.01f };
        }

        private IEnumerator Pulse()
        {
            while (true)
            {
                for (var i = 0; i < 10; i++) yield return null;
                yield return _pause;
            }
        }
    }
}
