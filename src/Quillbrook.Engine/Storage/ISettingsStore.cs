namespace Quillbrook.Engine.Storage;

/// <summary>
/// The persistent key/value store of the player's progress. Reads and writes act on memory at once;
/// a missing key reads as the caller's default. Keys are case-sensitive; a key holds one type at a time
/// (writing another type replaces it, and reading it as the wrong type gives the default).
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
}
