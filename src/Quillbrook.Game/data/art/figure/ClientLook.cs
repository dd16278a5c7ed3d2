namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Everything that makes one client body look like itself: skin (light, base and deep for shading),
/// the ink of its outlines, natural lip and iris colours, the colour of its soft under-top, the face
/// and nose shapes, freckles, and the hair texture it starts with.
/// </summary>
internal sealed record ClientLook(
    Tone Skin, string Line, string Lip, string Iris, Tone Top,
    FaceShape Face, NoseShape Nose, bool Freckles, HairTexture Hair);
