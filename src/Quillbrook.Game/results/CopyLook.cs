using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// One target look of copy mode: the client body who wears it (<c>GameManager.Char_Num</c>) and the
/// style word her hair is given, "Untagged" when no styling tool is used.
/// </summary>
public readonly record struct CopyLook(int Character, string HairStyle)
{
    /// <summary>The style word of a look that is only cut or grown.</summary>
    public const string Untagged = "Untagged";

    /// <summary>The styling tool that gives the look's style; null for an untagged look.</summary>
    public TOOLS? StyleTool => HairStyle switch
    {
        "Straight" => TOOLS.Straightner,
        "Rod" => TOOLS.Rod1,
        "Dry" => TOOLS.RodDryer,
        "Brush" => TOOLS.Brush,
        "Comb" => TOOLS.Comb,
        _ => null,
    };
}
