/*
 * Fills the active scene with a main camera and a repeatable spread of sprites for the drawing
 * comparison. Build returns the renderers in creation order, so the same field can also be drawn
 * without the engine. The positions match the camera's view: at 9.6 it shows 19.2 units of height.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Bench;

/// <summary>2,000 sprites of the game's own art spread over the screen, each slightly turned.</summary>
internal static class SpriteField
{
    public const int Count = 2000;

    public static List<SpriteRenderer> Build(GameEngine engine)
    {
        var scene = engine.Scenes.ActiveScene;
        var camera = new GameObject("Main Camera", scene) { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 9.6f;
        var art = Icons.All.ToArray();
        // The fixed seed gives each run the same layout; changing the order of the NextSingle
        // calls changes it.
        var random = new Random(7);
        var sprites = new List<SpriteRenderer>(Count);
        for (var i = 0; i < Count; i++)
        {
            var go = new GameObject("s" + i, scene);
            go.Transform.Position = new Vector3(random.NextSingle() * 10.8f - 5.4f, random.NextSingle() * 19.2f - 9.6f, 0);
            go.Transform.LocalEulerAngles = new Vector3(0, 0, random.NextSingle() * 40 - 20);
            go.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = art[i % art.Length];
            // Ten layers of 200 sprites, interleaved with the art, so sorting has real work.
            sr.SortingOrder = i % 10;
            sr.Color = Color.White;
            sprites.Add(sr);
        }
        return sprites;
    }
}
