using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Platform;

/// <summary>The store's page of the game, opened in the player's browser at the address the game links to.</summary>
public sealed class StoreLink : IStorePage
{
    /// <summary>Opens <see cref="GameLinks.StorePage"/> through <see cref="Device.Browser"/>; without a browser nothing opens and the log says so.</summary>
    public void OpenAppDetails() => WebAddress.Open(Device.Browser, GameLinks.StorePage, "store page");
}
