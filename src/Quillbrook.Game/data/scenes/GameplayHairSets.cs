using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Gives every working lock its <see cref="HairWorking_Handler"/> with the style drawings of its own
/// side: for each style family and row the four lengths' hair and shade pictures from the hair art.
/// </summary>
internal static class GameplayHairSets
{
    /// <summary>Adds a filled handler to each of the six <paramref name="locks"/> (in lock order).</summary>
    public static void AddHandlers(IReadOnlyList<GameObject> locks)
    {
        for (var i = 0; i < locks.Count; i++) Fill(locks[i].AddComponent<HairWorking_Handler>(), i < HairLocks.Count / 2 ? 0 : HairLocks.Count / 2);
    }

    private static void Fill(HairWorking_Handler h, int firstOfSide)
    {
        (Sprite[] Hair, Sprite[] Shade) Set(LockStyle style, HairType row)
        {
            var pictures = Enumerable.Range(0, HairArt.LengthCount).Select(v => HairArt.Lock(firstOfSide + (int)row, style, v)).ToArray();
            return (pictures.Select(p => p.Hair).ToArray(), pictures.Select(p => p.Shade).ToArray());
        }

        (h.Bottom_Sp, h.BottomShade_sp) = Set(LockStyle.Straight, HairType.Back);
        (h.Mid_Sp, h.MidShade_sp) = Set(LockStyle.Straight, HairType.Mid);
        (h.Top_Sp, h.TopShade_sp) = Set(LockStyle.Straight, HairType.Top);
        (h.RBottom_Sp, h.RBottomShade_sp) = Set(LockStyle.Rod, HairType.Back);
        (h.RMid_Sp, h.RMidShade_sp) = Set(LockStyle.Rod, HairType.Mid);
        (h.RTop_Sp, h.RTopShade_sp) = Set(LockStyle.Rod, HairType.Top);
        (h.DBottom_Sp, h.DBottomShade_sp) = Set(LockStyle.Dry, HairType.Back);
        (h.DMid_Sp, h.DMidShade_sp) = Set(LockStyle.Dry, HairType.Mid);
        (h.DTop_Sp, h.DTopShade_sp) = Set(LockStyle.Dry, HairType.Top);
        (h.BBottom_Sp, h.BBottomShade_sp) = Set(LockStyle.Brush, HairType.Back);
        (h.BMid_Sp, h.BMidShade_sp) = Set(LockStyle.Brush, HairType.Mid);
        (h.BTop_Sp, h.BTopShade_sp) = Set(LockStyle.Brush, HairType.Top);
        (h.CBottom_Sp, h.CBottomShade_sp) = Set(LockStyle.Comb, HairType.Back);
        (h.CMid_Sp, h.CMidShade_sp) = Set(LockStyle.Comb, HairType.Mid);
        (h.CTop_Sp, h.CTopShade_sp) = Set(LockStyle.Comb, HairType.Top);
        // The scene's defaults are the same drawings.
        (h.DefBottom_Sp, h.DefMid_Sp, h.DefTop_Sp) = (h.Bottom_Sp, h.Mid_Sp, h.Top_Sp);
        (h.DefRBottom_Sp, h.DefRMid_Sp, h.DefRTop_Sp) = (h.RBottom_Sp, h.RMid_Sp, h.RTop_Sp);
        (h.DefDBottom_Sp, h.DefDMid_Sp, h.DefDTop_Sp) = (h.DBottom_Sp, h.DMid_Sp, h.DTop_Sp);
        (h.DefBBottom_Sp, h.DefBMid_Sp, h.DefBTop_Sp) = (h.BBottom_Sp, h.BMid_Sp, h.BTop_Sp);
        (h.DefCBottom_Sp, h.DefCMid_Sp, h.DefCTop_Sp) = (h.CBottom_Sp, h.CMid_Sp, h.CTop_Sp);
    }
}
