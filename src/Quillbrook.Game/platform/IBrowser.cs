namespace Quillbrook.Game.Platform;

/// <summary>The device's web browser, for the pages the game links to (the privacy policy, the store page).</summary>
public interface IBrowser
{
    /// <summary>Opens <paramref name="address"/>, an http or https address already checked by <see cref="WebAddress"/>; returns at once.</summary>
    void Open(Uri address);
}
