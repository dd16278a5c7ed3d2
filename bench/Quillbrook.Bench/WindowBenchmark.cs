/*
 * Times two ways of drawing the same sprites in one window and prints their ratio. Run opens the
 * window, builds the sprite field, and has BareSprites copy it into plain draw calls. Measure then
 * runs each version through the same frame loop, the engine first. The window must exist before
 * the renderer, which loads its font atlas into a texture.
 */
using System.Diagnostics;
using System.Numerics;
using Quillbrook.Desktop.Graphics;
using Quillbrook.Desktop.Hosting;
using Quillbrook.Desktop.Text;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using Raylib_cs;

namespace Quillbrook.Bench;

/// <summary>
/// Windowed frame time of 2,000 sprites drawn through the engine, beside a bare Raylib loop that
/// draws the same 2,000 textures in the same window, so both meet the same GPU and driver.
/// </summary>
internal static class WindowBenchmark
{
    private const int Warmup = 60;
    private const int Frames = 600;

    public static int Run()
    {
        if (DisplayProbe.WhyNoWindow() is { } reason)
        {
            Console.Error.WriteLine($"window benchmark: {reason}; run it under xvfb-run");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Quillbrook bench");
        // Zero lifts Raylib's frame cap, which would otherwise add waiting to both figures.
        Raylib.SetTargetFPS(0);
        try
        {
            var engine = new GameEngine();
            engine.Screen.Width = 540;
            engine.Screen.Height = 960;
            // Declared inside the try, so it is disposed before the finally block closes the
            // window its textures depend on.
            using var renderer = new RaylibFrameRenderer(FontFiles.Text) { GameArea = Letterbox.Fit(540, 960) };
            engine.Renderer = renderer;
            var sprites = SpriteField.Build(engine);
            var bare = BareSprites.From(sprites, renderer, engine.MainCamera!);

            var engineMs = Measure(() => engine.Step(1f / 60f));
            var bareMs = Measure(bare.Draw);
            Console.WriteLine($"window, {SpriteField.Count} sprites, {Frames} frames each after {Warmup} warm-up frames:");
            Console.WriteLine($"  engine scene : {engineMs:F3} ms/frame");
            Console.WriteLine($"  bare Raylib  : {bareMs:F3} ms/frame");
            Console.WriteLine($"  ratio        : {engineMs / bareMs:F2} (target 1.2 or less)");
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Returns mean milliseconds per frame. Clearing and EndDrawing fall inside the timed span for
    /// both versions, so the ratio compares whole frames, not draw calls alone.
    /// </summary>
    private static double Measure(Action drawFrame)
    {
        var clock = new Stopwatch();
        for (var i = 0; i < Warmup + Frames; i++)
        {
            // Starts before frame 60 is drawn, so frames 60 to 659 are timed, exactly the 600
            // divided by below.
            if (i == Warmup) clock.Start();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            drawFrame();
            Raylib.EndDrawing();
        }
        return clock.Elapsed.TotalMilliseconds / Frames;
    }
}
