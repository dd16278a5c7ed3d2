using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Blinks a closed-eye image laid over open eyes: while the object is shown it waits 0.8 to 2 s,
/// switches the image on for 0.2 to 0.4 s, switches it off and begins again. Hiding the object
/// switches the image off, so it never stays shut.
/// </summary>
public sealed class EyeBlinkImgBoy : Behaviour
{
    private const float OpenMin = 0.8f, OpenMax = 2f, ShutMin = 0.2f, ShutMax = 0.4f;

    protected override void OnEnable() => StartCoroutine(Blink());

    protected override void OnDisable() => Shut(false);

    private IEnumerator Blink()
    {
        while (true)
        {
            yield return new WaitForSeconds(GameRandom.Range(OpenMin, OpenMax));
            Shut(true);
            yield return new WaitForSeconds(GameRandom.Range(ShutMin, ShutMax));
            Shut(false);
        }
    }

    private void Shut(bool shut)
    {
        if (GetComponent<Image>() is { } image) image.Enabled = shut;
    }
}
