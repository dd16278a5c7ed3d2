/*
 * Checks that LensHalves splits a lens-pair sprite into two sprites which, drawn at one position,
 * cover exactly what the whole pair covers. One test compares renderer bounds for several pivots;
 * the other checks texture, pixel rectangles, name and reuse of the cut halves.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

public class LensHalvesTests : GameTestBase
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.25f, 1f)]
    public void TheTwoHalvesAtOnePointDrawTheWholePair(float pivotX, float pivotY)
    {
        // Each half needs a pivot outside its own middle to stay in place. With pivotX 0.25 the
        // 20-pixel pair reaches 5 pixels left and 15 right of its position, so the halves must
        // span -5 to 5 and 5 to 15.
        var pair = new Sprite("pair", TestArt.Lenses[0].Texture, new Rect(0, 0, 20, 5), new Vector2(pivotX, pivotY));
        SpriteRenderer whole = null!, left = null!, right = null!;
        Open(scene =>
        {
            whole = Drawn(scene, pair);
            left = Drawn(scene, LensHalves.Left(pair));
            right = Drawn(scene, LensHalves.Right(pair));
        });

        Assert.Equal(whole.Bounds.XMin, left.Bounds.XMin, 5);
        Assert.Equal(left.Bounds.XMax, right.Bounds.XMin, 5);
        Assert.Equal(whole.Bounds.XMax, right.Bounds.XMax, 5);
        Assert.Equal(whole.Bounds.YMin, left.Bounds.YMin, 5);
        Assert.Equal(whole.Bounds.YMax, right.Bounds.YMax, 5);
    }

    [Fact]
    public void EachHalfIsCutFromThePairsTextureOnceAndShared()
    {
        var pair = TestArt.Lenses[1];

        var left = LensHalves.Left(pair);
        var right = LensHalves.Right(pair);

        Assert.Same(pair.Texture, left.Texture);
        Assert.Same(pair.Texture, right.Texture);
        Assert.Equal(new Rect(0, 0, 10, 5), left.PixelRect);
        Assert.Equal(new Rect(10, 0, 10, 5), right.PixelRect);
        // A second call must return the same instance, which lets other tests compare halves by
        // identity.
        Assert.Same(left, LensHalves.Left(pair));
        Assert.Same(right, LensHalves.Right(pair));
        Assert.Equal("lens-1-left", left.Name);
    }

    private static SpriteRenderer Drawn(Scene scene, Sprite sprite)
    {
        var renderer = new GameObject(sprite.Name, scene).AddComponent<SpriteRenderer>();
        renderer.Transform.Position = new Vector3(1f, 2f, 0f);
        renderer.Sprite = sprite;
        return renderer;
    }
}
