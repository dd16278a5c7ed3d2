using Quillbrook.Engine.Core;

namespace Quillbrook.Game.Flow;

/// <summary>
/// The game-state record: one plain object per process that outlives every scene change and is never
/// written to storage. It carries the character choice, the level being played, the look in progress
/// and the per-kind match flags of scoring.
/// </summary>
public sealed class GameManager
{
    private static GameManager? _instance;

    private GameManager() { }

    /// <summary>The one record, created with its initial values on first use.</summary>
    public static GameManager Instance => _instance ??= new GameManager();

    /// <summary>Starts a fresh record, as a new process would; for tests and the headless runner.</summary>
    internal static void ResetForNewProcess() => _instance = null;

    public Color CurrColor = Color.Black;
    public int Char_Num;
    public int BotSize = 3;
    public int MedSize = 3;
    public int TopSize = 3;
    public int HairSize = 4;
    public string HairStyle = "Untagged";
    public int HairBand_Num = -1;
    public int Necklace_Num = -1;
    public int Dress_Num = -1;
    public int Wig_Num = -1;
    public int Earing_Num = -1;
    public string Scene_To_Load = "";
    public int Rate_Count;
    public bool HairL1;
    public bool HairL2;
    public bool HairL3;
    public bool HairR1;
    public bool HairR2;
    public bool HairR3;
    public bool gameEnd;
    public int toolApplyCount;
    public int LevelUnlocked;
    public int dressNumber;
    public int neckLaceNumbr;
    public int earingNumber;
    public int eyeLenseNumber;
    public int eyeLashNumber;
    public int eyeBrowNumber;
    public int eyeShadowNumber;
    public int lipstickNumber;
    public int blushNumber;
    public int HBandNumber;
    public int HClipNumber;
    public int wigNumber;
    public bool dressBool;
    public bool neckLaceBool;
    public bool earingBool;
    public bool eyeLenseBool;
    public bool eyeLashBool;
    public bool eyeBrowBool;
    public bool eyeShadowBool;
    public bool lipstickBool;
    public bool blushBool;
    public bool HBandBool;
    public bool HClipBool;
    public bool wigBool;
    public bool skipClick;

    /// <summary>The copy look (0..14) being played, whose stars the results keep; −1 for an ordinary level. Set as the salon opens, by the copy game's start.</summary>
    public int CopyLookInPlay = -1;

    /// <summary>Clears the twelve per-kind match flags.</summary>
    public void ClearMatchFlags()
    {
        dressBool = neckLaceBool = earingBool = eyeLenseBool = eyeLashBool = eyeBrowBool = false;
        eyeShadowBool = lipstickBool = blushBool = HBandBool = HClipBool = wigBool = false;
    }
}
