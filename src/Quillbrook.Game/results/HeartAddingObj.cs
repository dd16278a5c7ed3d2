using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The heart burst of a gem payment: hearts pop up one after another where the gems are given,
/// hop, and fly spinning into the gem counter. The gameplay controller starts it for each payment.
/// </summary>
public sealed class HeartAddingObj : Behaviour, IHeartBurst
{
    private static readonly Vector3 HeartSize = new(0.35f, 0.35f, 1f);

    /// <summary>The heart burst of the open gameplay scene.</summary>
    public static HeartAddingObj? instance;

    /// <summary>The pool of hearts; a payment flies at most this many.</summary>
    public Image[] HeartIns = [];
    /// <summary>The point the hearts fly to, at the gem counter.</summary>
    public Transform? DollarBar;
    /// <summary>End angles in degrees, one drawn at random for each heart.</summary>
    public float[] roVal = [-200f, 200f];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <inheritdoc />
    public void Burst(int num) => StartCoroutine(_AddingDollar(num));

    /// <summary>Flies <paramref name="num"/> hearts into the gem counter, one every 0.16 s.</summary>
    public IEnumerator _AddingDollar(int num)
    {
        foreach (var heart in HeartIns)
        {
            heart.KillTweens();
            heart.Transform.KillTweens();
            heart.Transform.LocalPosition = Vector3.Zero;
            heart.GameObject.SetActive(false);
        }
        yield return new WaitForSeconds(0.1f);

        if (num > HeartIns.Length) Log.Warning($"A payment of {num} gems flies only the {HeartIns.Length} hearts of the pool");
        var count = Math.Min(num, HeartIns.Length);
        for (var i = 0; i < count; i++)
        {
            var heart = HeartIns[i];
            var t = heart.Transform;
            heart.GameObject.SetActive(true);
            heart.Color = heart.Color.WithAlpha(0f);
            heart.FadeTo(1f, 0.2f);
            t.LocalScale = Vector3.Zero;
            t.ScaleTo(HeartSize, 0.3f);
            t.JumpTo(t.Position + new Vector3(0f, 0.4f, 0f), 0.5f, 1, 0.4f);
            t.LocalEulerAngles = Vector3.Zero;
            yield return new WaitForSeconds(0.16f);

            t.JumpTo(DollarBar?.Position ?? t.Position, 0.6f, 1, 0.7f);
            if (roVal.Length > 0) t.LocalRotateTo(roVal[GameRandom.Range(0, Math.Min(2, roVal.Length))], 0.5f);
            heart.FadeTo(0f, 0.5f).SetDelay(0.4f);
        }
    }
}
