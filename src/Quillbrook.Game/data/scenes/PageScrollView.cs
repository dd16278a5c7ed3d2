using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>A page-snapping scroll view that opens on <see cref="startingPage"/> and turns a page at a time for its arrows.</summary>
public sealed class PageScrollView : Behaviour
{
    /// <summary>The page shown when the view starts; set before its first step.</summary>
    public int startingPage;

    /// <summary>The scroll view that holds the pages.</summary>
    public ScrollRect? Scroll;

    /// <summary>The page shown, or the one being turned to.</summary>
    public int CurrentPage => Scroll?.CurrentPage ?? 0;

    protected override void Start() => Scroll?.GoToPage(startingPage, animate: false);

    /// <summary>Glides one page on; on the last page nothing moves.</summary>
    public void NextPage() => Scroll?.NextPage();

    /// <summary>Glides one page back; on the first page nothing moves.</summary>
    public void PreviousPage() => Scroll?.PreviousPage();
}
