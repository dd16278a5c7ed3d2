using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>Every sprite of the game's drawn art, for warming the texture cache and for checks.</summary>
public static class ArtCatalog
{
    /// <summary>All sprites in a stable order; each name appears once.</summary>
    public static IEnumerable<Sprite> All => SplashArt.All.Concat(UiKit.All).Concat(Icons.All).Concat(SalonRoomArt.All)
        .Concat(ToolArt.All).Concat(FigureArt.All).Concat(HairArt.All).Concat(ItemArt.All).Concat(RewardArt.All).Concat(ResultsArt.All);
}
