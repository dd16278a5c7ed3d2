using Quillbrook.Engine.Objects;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

/// <summary>A tool's drag component as far as the level manager cares: present or not.</summary>
internal sealed class TestToolDrag : Behaviour, IToolDrag;
