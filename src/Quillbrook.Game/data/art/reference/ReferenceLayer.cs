using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>One part sprite of a reference picture at its figure box; hair pictures are tinted with the hair colour.</summary>
internal readonly record struct ReferenceLayer(Sprite Sprite, FigureBox Box, bool Tinted = false);
