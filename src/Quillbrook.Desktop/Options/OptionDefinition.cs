namespace Quillbrook.Desktop.Options;

/// <summary>
/// One command-line option: its name, the placeholder of its value (null for a plain switch), its
/// help line, and how it changes the options.
/// </summary>
internal sealed record OptionDefinition(
    string Name,
    string? ValueName,
    string Help,
    Func<ProgramOptions, string, ProgramOptions> Apply)
{
    public bool TakesValue => ValueName != null;

    /// <summary>The left column of the help text, e.g. "--window WxH".</summary>
    public string Usage => TakesValue ? $"{Name} {ValueName}" : Name;
}
