using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>The star row of one copy look: when it starts it grows in, one by one, the stars saved for look <see cref="a"/>.</summary>
public sealed class StarsHandle : Behaviour
{
    /// <summary>The copy look (0..14) whose stars show; any other value shows none.</summary>
    public int a;

    protected override void Start() => StartCoroutine(ShowStars());

    private IEnumerator ShowStars()
    {
        yield return new WaitForSeconds(0.05f);
        if (a is < 0 or >= StoredKeys.CopyLookCount) yield break;
        var stars = Math.Min(Prefs.GetInt(StoredKeys.CopyPref(a)), Transform.ChildCount);
        for (var q = 0; q < stars; q++)
        {
            Transform.GetChild(q).ScaleTo(1f, 0.1f);
            yield return new WaitForSeconds(0.05f);
        }
    }
}
