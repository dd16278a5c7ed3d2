namespace Quillbrook.Engine.Storage;

/// <summary>Where a <see cref="FileSettingsStore"/> found its values when it opened.</summary>
public enum SettingsSource
{
    /// <summary>No settings file existed yet (first run).</summary>
    New,

    /// <summary>The settings file read cleanly.</summary>
    Main,

    /// <summary>The settings file was missing or damaged; the previous copy was used.</summary>
    Backup,

    /// <summary>Both copies were damaged; they were moved aside and the settings started empty.</summary>
    Reset,
}
