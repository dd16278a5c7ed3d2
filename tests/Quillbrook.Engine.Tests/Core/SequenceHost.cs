using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tests.Core;

/// <summary>An empty behaviour that owns the sequences under test.</summary>
internal sealed class SequenceHost : Behaviour;
