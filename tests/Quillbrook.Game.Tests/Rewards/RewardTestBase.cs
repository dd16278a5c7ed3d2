using Quillbrook.Engine.Objects;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Tests.Scenes;

namespace Quillbrook.Game.Tests.Rewards;

/// <summary>The real gameplay scene with its reward popups at hand.</summary>
public abstract class RewardTestBase : GameplaySceneTestBase
{
    protected GiftPop Gift => Controller.GiftPanel!.GetComponent<GiftPop>()!;

    protected UnlockPanelObj Wardrobe => Controller.UnlockPop!.GetComponent<UnlockPanelObj>()!;

    protected DressUnlockPop DressPop => Controller.DressPop!.GetComponent<DressUnlockPop>()!;

    protected DecoPanelObj Offer => Controller.DecorPop!.GetComponent<DecoPanelObj>()!;

    protected static int Gems => Prefs.GetInt(StoredKeys.GemsPref);

    /// <summary>Every key a gift or the wardrobe's random draw can unlock.</summary>
    protected static IEnumerable<string> JewelleryKeys =>
        GameplayItemLocks.Jewellery.SelectMany(kind => Enumerable.Range(0, ItemCatalog.Count(kind)).Select(i => GameplayItemLocks.Table.KeyOf(kind, i)!));

    protected static int UnlockedCount(IEnumerable<string> keys) => keys.Count(ItemUnlocks.IsUnlocked);

    /// <summary>Shows a popup the way the controller does: the dimmer, then the popup, then lets it settle.</summary>
    protected void Show(GameObject popup, float seconds = 2.5f)
    {
        Dimmer.SetActive(true);
        popup.SetActive(true);
        Run(seconds);
    }
}
