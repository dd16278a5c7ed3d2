using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tests.Core;

/// <summary>A recorder that wakes before the rest of its scene, like the gameplay controller.</summary>
[ExecutionOrder(-100)]
internal sealed class EarlyRecorder : CallRecorder;
