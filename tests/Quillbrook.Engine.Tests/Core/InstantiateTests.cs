/*
 * Checks what a copied object shares with its template and what it gets for itself. The templates
 * are built inside a scene, copied with Instantiate, and then compared with the copy field by
 * field. References into the copied tree must lead to the copy, references out of it must stay as
 * they were, and a hidden template must give a copy that has not woken.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using static Quillbrook.Engine.Tests.Core.EngineFixture;

namespace Quillbrook.Engine.Tests.Core;

public class InstantiateTests
{
    private sealed class Linked : Behaviour
    {
        public GameObject? Partner;
        public Transform? Outside;
        public List<GameObject> Items = [];
        public Action? Handler;
        public int Clicks;

        public void Click() => Clicks++;
    }

    [Fact]
    public void CopiesTheTreeUnderTheParentAndPointsInnerReferencesAtTheCopy()
    {
        var engine = NewEngine();
        GameObject template = null!, parent = null!, outside = null!;
        Open(engine, "s", scene =>
        {
            outside = new GameObject("outside", scene);
            parent = new GameObject("grid", scene);
            template = new GameObject("item", scene);
            template.Tag = "Item";
            template.Transform.LocalPosition = new Vector3(1, 2, 0);
            var child = new GameObject("icon", template.Transform);
            var linked = template.AddComponent<Linked>();
            // Partner and the first item point inside the template, Outside and the second item
            // point beyond it, so one copy covers both cases, for single fields and for list
            // entries.
            linked.Partner = child;
            linked.Outside = outside.Transform;
            linked.Items = [child, outside];
            linked.Handler = linked.Click;
        });

        var copy = engine.Instantiate(template, parent.Transform);
        var copied = copy.GetComponent<Linked>()!;

        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal("Item", copy.Tag);
        Assert.Equal(new Vector3(1, 2, 0), copy.Transform.LocalPosition);
        var icon = copy.Transform.Find("icon")!.GameObject;
        Assert.Same(icon, copied.Partner);
        Assert.Same(outside.Transform, copied.Outside);
        Assert.Equal([icon, outside], copied.Items);
        // The handler was bound to the template's Linked. The click is counted on the copy and not
        // on the template, so the delegate's target is redirected too.
        copied.Handler!();
        Assert.Equal(1, copied.Clicks);
        Assert.Equal(0, template.GetComponent<Linked>()!.Clicks);
    }

    [Fact]
    public void CopyOfAHiddenTemplateStaysHiddenAndWakesWhenShown()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        GameObject template = null!;
        Open(engine, "s", scene =>
        {
            template = new GameObject("t", scene);
            template.AddComponent<CallRecorder>().Journal = journal;
            // Hidden while the scene is still being built, so the template never wakes and its
            // journal is still empty at the end.
            template.SetActive(false);
        });
        var copy = engine.Instantiate(template);
        // Lists are copied with the object, so the copy keeps a journal of its own.
        var copyJournal = copy.GetComponent<CallRecorder>()!.Journal;
        Assert.NotSame(journal, copyJournal);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(copyJournal);
        copy.SetActive(true);
        Assert.Equal(["t(Clone).Awake", "t(Clone).OnEnable"], copyJournal);
        Assert.Empty(journal);
    }
}
