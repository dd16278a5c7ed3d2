using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Styling;

/// <summary>Dressing the client in the level's start state.</summary>
public sealed partial class WorkingObj
{
    /// <summary>
    /// Dresses the client as the level's start state has it: each row's locks at their start length (on
    /// the finished-look figure too) and the start items. Wig, clips and hair colour paint are chosen
    /// in play, so they are not shown here. Runs when the table wakes.
    /// </summary>
    public void SetCharacterDefaultState()
    {
        var start = StartState;
        HairLockVariants.ShowStartLengths(Locks, start);
        if (ReadyCharObj.instance is { } figure) HairLockVariants.ShowStartLengths(figure.Locks, start);
        _Patch = Engine.Find("Patch");

        Put(DressObj, Entry(Dress_Sp, start.dressNumber));
        Put(Necklace_Obj, Entry(Necklace_Sp, start.neckLaceNumber));
        Put(Earings_Obj, Entry(Earings_Sp, start.earingNumber));
        ShowLenses(EntryOrFirst(Lens_Sp, start.eyeLenseNumber));
        Put(EyelashObj, Entry(Eyelash_Sp, start.eyeLashNumber));
        Put(EyebrowObj, EntryOrFirst(Eyebrow_Sp, start.eyeBrowNumber));
        var shadow = start.eyeShadowNumber;
        Put(EyeshadowObj, Entry(Eyeshadow_Sp, shadow));
        // Without eye shadow the blinking client shows the bare closed lid that follows the shadow twins.
        Put(EyeshadowcloseEyeObj, closeEyeshadow_Sp[shadow == 0 ? ItemCatalog.BareClosedLidIndex : shadow - 1]);
        Put(LipstickObj, EntryOrFirst(Lipsick_Sp, start.lipstickNumber));
        Put(BlushObj, Entry(Blushes_Sp, start.blushNumber));
        Put(HairBandsObj, Entry(HairBands_Sp, start.HBandNumber));
    }

    /// <summary>Entry <paramref name="number"/> − 1, or nothing for none.</summary>
    private static Sprite? Entry(List<Sprite> sprites, int number) => number == 0 ? null : sprites[number - 1];

    /// <summary>Entry <paramref name="number"/> − 1, or the first entry for none.</summary>
    private static Sprite EntryOrFirst(List<Sprite> sprites, int number) => sprites[Math.Max(number, 1) - 1];
}
