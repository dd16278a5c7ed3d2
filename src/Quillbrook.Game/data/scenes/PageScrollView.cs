using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// A page-snapping scroll view that opens on <see cref="startingPage"/> and turns a page at a time
/// for its arrows; an arrow that has no page to turn to waits, faded.
/// </summary>
public sealed class PageScrollView : Behaviour
{
    /// <summary>The page shown when the view starts; set before its first step.</summary>
    public int startingPage;

    /// <summary>The scroll view that holds the pages.</summary>
    public ScrollRect? Scroll;

    /// <summary>The arrow that turns a page back.</summary>
    public Button? PreviousArrow;
    /// <summary>The arrow that turns a page on.</summary>
    public Button? NextArrow;

    /// <summary>The page shown, or the one being turned to.</summary>
    public int CurrentPage => Scroll?.CurrentPage ?? 0;

    protected override void Start() => Scroll?.GoToPage(startingPage, animate: false);

    protected override void LateUpdate()
    {
        if (Scroll == null) return;
        var page = Scroll.CurrentPage;
        if (PreviousArrow != null) PreviousArrow.Interactable = page > 0;
        if (NextArrow != null) NextArrow.Interactable = page < Scroll.PageCount - 1;
    }

    /// <summary>Glides one page on; on the last page nothing moves.</summary>
    public void NextPage() => Scroll?.NextPage();

    /// <summary>Glides one page back; on the first page nothing moves.</summary>
    public void PreviousPage() => Scroll?.PreviousPage();
}
