using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Lays out a UI tree: first sizes fitted to their content, children before parents; then layout
/// groups place their children, parents before children (so a grid's cell size reaches the cells
/// before they arrange their own contents). Values are written only when they change.
/// </summary>
internal static class LayoutPass
{
    public static void Run(Transform root)
    {
        Fit(root);
        Arrange(root);
    }

    private static void Fit(Transform t)
    {
        if (!t.GameObject.ActiveInHierarchy) return;
        for (var i = 0; i < t.ChildCount; i++) Fit(t.GetChild(i));
        if (t.GameObject.GetComponent<ContentSizeFitter>() is { Live: true } fitter) fitter.Apply();
    }

    private static void Arrange(Transform t)
    {
        if (!t.GameObject.ActiveInHierarchy) return;
        if (t.GameObject.GetComponent<LayoutGroup>() is { Live: true } group) group.Arrange();
        for (var i = 0; i < t.ChildCount; i++) Arrange(t.GetChild(i));
    }
}
