namespace Quillbrook.Engine.Runtime;

/// <summary>A game callback failed while the engine was set to rethrow failures.</summary>
public sealed class CallbackException(string message, Exception inner) : Exception(message, inner);
