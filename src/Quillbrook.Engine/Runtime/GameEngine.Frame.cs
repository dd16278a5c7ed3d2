namespace Quillbrook.Engine.Runtime;

public sealed partial class GameEngine
{
    /// <summary>
    /// Runs one frame of <paramref name="deltaSeconds"/>. The order, which the game relies on:
    /// <list type="number">
    /// <item>scene swaps requested last frame take effect; first steps of newly shown behaviours;</item>
    /// <item>pointer input: down / drag / up to the topmost collider under the touch;</item>
    /// <item>fixed steps (at most <see cref="MaxFixedStepsPerFrame"/>): FixedUpdate, then the trigger pass, then sequences waiting for a physics step;</item>
    /// <item>first steps of behaviours shown since; Update;</item>
    /// <item>timed sequences; background scene loading;</item>
    /// <item>tweens; sound voices advance;</item>
    /// <item>LateUpdate;</item>
    /// <item>objects destroyed this frame are torn down;</item>
    /// <item>drawing;</item>
    /// <item>sequences waiting for the end of the frame (screen read-back happens here).</item>
    /// </list>
    /// </summary>
    public void Step(float deltaSeconds)
    {
        Scenes.ApplyPending();
        Time.BeginFrame(deltaSeconds);
        Lifecycle.RunPendingStarts();

        Input.Process();

        RunFixedSteps();

        Lifecycle.RunPendingStarts();
        Lifecycle.Updates.ForEach(static b => b.Update(), _onCallbackError);

        Coroutines.ResumeFrame();
        Scenes.AdvanceBackground();

        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        Audio.Update(Time.UnscaledDeltaTime);

        Lifecycle.LateUpdates.ForEach(static b => b.LateUpdate(), _onCallbackError);

        FlushDestroyed();

        Renderer?.Render(this);

        Coroutines.ResumeEndOfFrame();
    }

    /// <summary>Runs <paramref name="frames"/> frames of equal length; a test helper.</summary>
    public void Run(int frames, float deltaSeconds = 1f / 60f)
    {
        for (var i = 0; i < frames; i++) Step(deltaSeconds);
    }

    /// <summary>Runs frames of <paramref name="deltaSeconds"/> until <paramref name="seconds"/> of game time have passed.</summary>
    public void RunFor(float seconds, float deltaSeconds = 1f / 60f)
    {
        var end = Time.Time + seconds - 1e-4f;
        while (Time.Time < end) Step(deltaSeconds);
    }

    private void RunFixedSteps()
    {
        var steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime - 1e-6f)
        {
            if (steps == MaxFixedStepsPerFrame)
            {
                Time.FixedAccumulator = 0f;
                break;
            }
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            Time.FixedTime += Time.FixedDeltaTime;
            Time.InFixedStep = true;
            Lifecycle.FixedUpdates.ForEach(static b => b.FixedUpdate(), _onCallbackError);
            Physics.Step();
            Time.InFixedStep = false;
            Coroutines.ResumeFixed();
            steps++;
        }
    }
}
