using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// Sends one callback to every live behaviour of an object. A failing behaviour is reported
/// through the engine and the others still hear the message. The receiver buffer is reused.
/// </summary>
internal sealed class ObjectMessenger(GameEngine engine)
{
    private readonly List<Behaviour> _receivers = [];

    public void Send<TArg>(GameObject target, Action<Behaviour, TArg> message, TArg argument)
    {
        // Callbacks may add or remove components; walk a snapshot.
        _receivers.Clear();
        foreach (var c in target.Components)
            if (c is Behaviour { Live: true } b) _receivers.Add(b);
        foreach (var b in _receivers)
        {
            if (!b.Live) continue;
            try { message(b, argument); }
            catch (Exception e) { engine.ReportError(b, e); }
        }
        _receivers.Clear();
    }
}
