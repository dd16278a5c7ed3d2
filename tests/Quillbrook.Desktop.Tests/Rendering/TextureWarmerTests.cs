/*
 * Checks the two halves of preparing a scene's art before it opens. SceneTextureCollector finds
 * the textures that a scene's components refer to, and TextureWarmer prepares them a few per frame
 * while the load waits. Holder supplies components with art in known places, and CountingStore
 * stands in for the texture cache and records what was prepared. Both tests build their scene in a
 * registered SceneDefinition, so the objects exist only once LoadSceneAsync is called.
 */
using Quillbrook.Desktop.Rendering;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Desktop.Tests.Rendering;

public class TextureWarmerTests
{
    private const string Dot = "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><circle cx='2' cy='2' r='2' fill='#FFAA00'/></svg>";

    private static Sprite MakeSprite(string name) => Sprite.FromSvg(name, 4, 4, () => Dot);

    /// <summary>
    /// Covers the kinds of member the collector meets: a field, a property, a list, an array, a
    /// string to ignore and an array marked to be left for later.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public Sprite? Face;
        public Texture? Backdrop { get; set; }
        public List<Sprite> Styles = [];
        public Sprite[] Colours = [];
        public string Label = "not art";
        [DrawnWhenShown] public Sprite[] OnePerLevel = [];
    }

    private sealed class CountingStore : ITextureStore
    {
        /// <summary>
        /// A list rather than a set, so a texture prepared twice would show up twice.
        /// </summary>
        public readonly List<Texture> Prepared = [];
        public bool IsReady(Texture texture) => Prepared.Contains(texture);
        public void Prepare(Texture texture) => Prepared.Add(texture);
    }

    [Fact]
    public void Finds_sprites_textures_and_sprite_lists_on_hidden_objects_once_each_but_not_those_drawn_when_shown()
    {
        var engine = new GameEngine();
        var shared = MakeSprite("shared");
        Scene built = null!;
        engine.Scenes.Register(new SceneDefinition("Salon", scene =>
        {
            built = scene;
            var hidden = new GameObject("Hidden", new GameObject("Root", scene).Transform);
            hidden.SetActive(false);
            var holder = hidden.AddComponent<Holder>();
            holder.Face = shared;
            holder.Backdrop = Texture.FromSvg("backdrop", 4, 4, () => Dot);
            // The shared sprite is also in Face and must be reported once; the null entry must be
            // skipped.
            holder.Styles = [MakeSprite("curly"), shared, null!];
            holder.Colours = [MakeSprite("red")];
            holder.OnePerLevel = [MakeSprite("level-0"), MakeSprite("level-1")];
        }));
        // No frame is stepped afterwards, so the builder has to run within this call for built to
        // be set.
        engine.Scenes.LoadSceneAsync("Salon");

        var keys = new SceneTextureCollector().Collect(built).Select(t => t.Key).ToArray();

        // The order is compared too: it follows the order of the members in Holder, with "shared"
        // at its first appearance.
        Assert.Equal(["shared", "backdrop", "curly", "red"], keys);
    }

    [Fact]
    public void Warming_prepares_a_slice_per_frame_until_the_scene_can_open()
    {
        var engine = new GameEngine();
        var store = new CountingStore();
        engine.Scenes.Warmer = new TextureWarmer(store, TimeSpan.Zero); // a zero slice: one texture per frame
        engine.Scenes.Register(new SceneDefinition("Salon", scene =>
        {
            var holder = new GameObject("Holder", scene).AddComponent<Holder>();
            holder.Styles = [MakeSprite("a"), MakeSprite("b"), MakeSprite("c")];
        }));

        var op = engine.Scenes.LoadSceneAsync("Salon");
        engine.Step(1f / 60f);
        Assert.Single(store.Prepared);
        // One of three textures is ready, and progress stands near 0.3 rather than a full third.
        Assert.InRange(op.Progress, 0.29f, 0.31f);
        // With one texture per frame, two more frames bring the count to three.
        engine.Run(2);
        Assert.Equal(["a", "b", "c"], store.Prepared.Select(t => t.Key));
        // Opening the scene takes further frames after the last texture is ready.
        engine.Run(2);
        Assert.True(op.IsDone);
        Assert.Equal("Salon", engine.Scenes.ActiveScene.Name);
    }
}
