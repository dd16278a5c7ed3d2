/*
 * Checks tweens that drive plain values: colours, alpha, fill amounts, and floats and vectors
 * reached through a getter and a setter. Most tests run a little past the duration and then
 * compare with exact equality, because the last frame must write the end value itself and not a
 * rounded blend. The generic form is called on the engine's tween manager, while the short forms
 * are called on the thing being animated.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class ValueTweenTests
{
    private readonly TweenStage _stage = new();

    [Fact]
    public void Colour_tween_reaches_the_exact_colour()
    {
        var tint = _stage.Add<TestTint>();
        var end = new Color(0.1f, 0.2f, 0.3f, 0.4f);

        tint.ColorTo(end, 0.3f);
        _stage.Run(0.4f);

        Assert.Equal(end, tint.Color);
    }

    [Fact]
    public void Fade_leaves_the_colour_channels_to_whoever_else_sets_them()
    {
        var tint = _stage.Add<TestTint>();
        tint.Color = new Color(1f, 1f, 1f, 0f);

        tint.FadeTo(1f, 0.5f).SetEase(Ease.Linear);
        _stage.Run(0.25f);
        // Another writer turns the colour black mid-fade but keeps the alpha of 0.5. A fade that
        // wrote back the whole colour from its start would bring red back to 1; this one must go
        // on from the current channels and reach 0.75 alpha after 0.375 s of 0.5 s.
        tint.Color = new Color(0f, 0f, 0f, tint.Color.A);
        _stage.Run(0.125f);

        Assert.Equal(0f, tint.Color.R);
        TweenStage.Near(0.75f, tint.Color.A);
    }

    [Fact]
    public void Fade_keeps_the_colour_channels()
    {
        var tint = _stage.Add<TestTint>();
        tint.Color = new Color(0.2f, 0.4f, 0.6f, 1f);

        tint.FadeTo(0f, 0.5f);
        _stage.Run(0.6f);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), tint.Color);
    }

    [Fact]
    public void Fill_tween_reaches_the_exact_amount_and_relative_fill_adds_a_step()
    {
        var fill = _stage.Add<TestFill>();

        fill.FillTo(0.99f, 0.3f);
        _stage.Run(0.4f);
        Assert.Equal(0.99f, fill.FillAmount);

        // Resets the amount so the relative step has a known base: 0.25 + 0.125 = 0.375, which a
        // float holds exactly.
        fill.FillAmount = 0.25f;
        fill.FillTo(0.125f, 0.2f).SetRelative();
        _stage.Run(0.3f);
        Assert.Equal(0.375f, fill.FillAmount);
    }

    [Fact]
    public void Generic_tweens_drive_floats_vectors_and_colours_through_accessors()
    {
        var f = 0f;
        var v2 = Vector2.Zero;
        var v3 = Vector3.One;
        var c = Color.White;
        var tweens = _stage.Engine.Tweens;

        // The lambdas capture the locals, so the setter changes the very variables that are
        // asserted below.
        tweens.To(() => f, x => f = x, 7.5f, 0.5f);
        tweens.To(() => v2, x => v2 = x, new Vector2(-3f, 4f), 0.5f);
        tweens.To(() => v3, x => v3 = x, new Vector3(0.5f, 0.25f, 2f), 0.5f);
        tweens.To(() => c, x => c = x, Color.Clear, 0.5f);
        _stage.Run(0.6f);

        Assert.Equal(7.5f, f);
        Assert.Equal(new Vector2(-3f, 4f), v2);
        Assert.Equal(new Vector3(0.5f, 0.25f, 2f), v3);
        Assert.Equal(Color.Clear, c);
    }

    [Fact]
    public void A_coloured_thing_that_is_no_component_is_refused_with_a_pointer_to_the_generic_form()
    {
        var loose = new LooseTint();

        // The refusal comes from the call itself, with no frame stepped, and the message has to
        // name the form that works for such an object.
        var error = Assert.Throws<ArgumentException>(() => loose.ColorTo(Color.Red, 1f));

        Assert.Contains("engine.Tweens.To", error.Message);
    }

    /// <summary>
    /// Has a colour to animate but is not a component, so it belongs to no game object and no
    /// scene.
    /// </summary>
    private sealed class LooseTint : Quillbrook.Engine.Rendering.IColored
    {
        public Color Color { get; set; }
    }
}
