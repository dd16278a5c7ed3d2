/*
 * Fixes the text under which settings are saved, so that the code that writes a value and the code
 * that reads it back meet on one entry. MainObj and SettingsObj pass these constants to Prefs. The
 * text identifies a saved value, not the C# name: a changed text leaves earlier values behind
 * unread. CopyPref builds numbered keys, so 14 gives "CopyPref14" and 15 throws.
 */
namespace Quillbrook.Game.Flow;

/// <summary>
/// The one catalogue of stored-settings keys. Unlock flags are named after the unlockable
/// object or dress picture and are built at run time; everything fixed is here.
/// </summary>
public static class StoredKeys
{
    public const string Level_Unlocked = "Level_Unlocked";
    public const string GemsPref = "GemsPref";
    public const string DecorNum = "DecorNum";
    public const string FillVal = "FillVal";
    public const string StartHour = "StartHour";
    public const string RandPop = "RandPop";
    /// <summary>
    /// Set to 1 by MainObj.RateNow_Click; merely closing the prompt leaves it alone.
    /// </summary>
    public const string RateUs = "RateUs";
    public const string AllStylePref = "AllStylePref";
    /// <summary>
    /// A C# name cannot begin with a digit, so name and text differ here.
    /// </summary>
    public const string ThreeStarPref = "3StarPref";
    public const string TwoStarPref = "2StarPref";
    public const string BtnPref = "BtnPref";
    public const string OneTimePref = "OneTimePref";
    public const string Rating = "Rating";
    public const string LikePref = "LikePref";
    public const string Follower = "Follower";
    public const string Following = "Following";
    public const string Indi = "Indi";
    /// <summary>
    /// Inverted: 0 is on and 1 is off. The main menu's own switch bypasses this key, so opening the
    /// settings popup puts the stored choice back.
    /// </summary>
    public const string Sound = "Sound";
    public const string Vibration = "Vibration";
    /// <summary>
    /// Exactly 1 keeps the notice hidden when the menu wakes.
    /// </summary>
    public const string Privacy_Lock = "Privacy_Lock";
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string Privacy = "privacy";
    public const string AppRate = "AppRate";
    public const string RatePopupCount = "ratePopupCount";
    public const string StartDate = "StartDate";
    public const string AlreadyStarted = "AlreadyStarted";
    public const string UpdateCounter = "updateCounter";
    public const string MenuAdsSequence = "menu_ads_sequence";
    public const string SelectionAdsSequence = "selection_ads_sequence";
    public const string GameEndAdsSequence = "gameEnd_ads_sequence";
    public const string PauseAdsSequence = "pause_ads_sequence";
    public const string RewardedAdsSequence = "rewarded_ads_sequence";
    public const string ShowBanner = "show_banner";
    public const string BannerType = "banner_type";
    public const string Show_Zel = "Show_Zel";
    public const string AdmobBanner = "admobBanner";
    /// <summary>
    /// The spelling is part of the key.
    /// </summary>
    public const string AdmobInterstial = "admobInterstial";
    public const string AdmobRewarded = "admobRewarded";
    public const string UnityId = "unityId";
    public const string LovinID = "LovinID";
    public const string Score = "Score";

    /// <summary>Number of copy-mode looks.</summary>
    public const int CopyLookCount = 15;

    /// <summary>"CopyPref" + n: the stars shown for copy look n (0..14).</summary>
    public static string CopyPref(int look) =>
        look is >= 0 and < CopyLookCount ? "CopyPref" + look : throw new ArgumentOutOfRangeException(nameof(look), look, "copy looks are 0..14");
}
