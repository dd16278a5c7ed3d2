namespace Quillbrook.Desktop.Options;

/// <summary>A command line that cannot be run; the message says what is wrong in the user's terms.</summary>
public sealed class OptionsException(string message) : Exception(message);
