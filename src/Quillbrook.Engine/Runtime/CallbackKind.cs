namespace Quillbrook.Engine.Runtime;

/// <summary>The per-frame callbacks a behaviour may opt into by overriding them.</summary>
internal enum CallbackKind
{
    FixedUpdate = 0,
    Update = 1,
    LateUpdate = 2,
}
