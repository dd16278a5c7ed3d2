namespace Quillbrook.Engine.Scenes;

/// <summary>
/// How to build a scene by name, as a scene file would: create its objects and set their references.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
