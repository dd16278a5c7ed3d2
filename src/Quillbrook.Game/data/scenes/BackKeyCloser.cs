using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The back key (Esc on a desktop) closes the popup on top, the way its own close button would;
/// with no popup open it steps back from the screen, so no screen is a dead end for the back key.
/// </summary>
public sealed class BackKeyCloser : Behaviour
{
    private readonly List<(GameObject Popup, Action Close)> _popups = [];

    /// <summary>What the back key does when no popup is open, such as leading to the menu; nothing when unset.</summary>
    public Action? WhenNoneOpen;

    /// <summary>Adds a popup and how to close it; add them in drawing order, the one drawn last (on top) last.</summary>
    public void Add(GameObject popup, Action close) => _popups.Add((popup, close));

    protected override void Update()
    {
        if (Engine.Input.BackPressed && !CloseTopmost()) WhenNoneOpen?.Invoke();
    }

    /// <summary>Closes the open popup drawn on top; returns false when none is open.</summary>
    public bool CloseTopmost()
    {
        for (var i = _popups.Count - 1; i >= 0; i--)
        {
            var (popup, close) = _popups[i];
            if (!popup.ActiveInHierarchy || popup.GetComponent<SheetPopup>() is { IsClosing: true }) continue;
            close();
            return true;
        }
        return false;
    }
}
