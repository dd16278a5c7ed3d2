using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Styling;

/// <summary>Marks a lock variant that carries hair particles; unlike the patch markers it raises no flag.</summary>
public sealed class hairPar : Behaviour;
