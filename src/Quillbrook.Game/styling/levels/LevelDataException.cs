namespace Quillbrook.Game.Styling;

/// <summary>
/// The level document is broken. Thrown while the levels load, before play starts, with one
/// message that names the level and the field, or the line and position of a JSON syntax error.
/// </summary>
public sealed class LevelDataException : Exception
{
    internal LevelDataException(int? level, string field, string problem)
        : base($"{(level is { } l ? $"level {l}" : LevelDocument.FileName)}: {(field.Length == 0 ? problem : $"{field} {problem}")}")
    {
        Level = level;
        Field = field;
    }

    internal LevelDataException(string message, int? line, int? position, Exception inner)
        : base(message, inner)
    {
        Line = line;
        Position = position;
    }

    internal LevelDataException(string message) : base(message) { }

    /// <summary>The level index at fault, or null when the fault is in the document as a whole.</summary>
    public int? Level { get; }

    /// <summary>The field at fault, as a path inside the level (e.g. "tConfig[1].hairType"), when one is.</summary>
    public string? Field { get; }

    /// <summary>The 1-based line of a JSON syntax error.</summary>
    public int? Line { get; }

    /// <summary>The 1-based byte position in the line of a JSON syntax error.</summary>
    public int? Position { get; }
}
