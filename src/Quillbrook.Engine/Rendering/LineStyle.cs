using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>How a line mesh is shaped: widths and colours at both ends, and round-cap detail.</summary>
internal readonly record struct LineStyle(float StartWidth, float EndWidth, Color StartColor, Color EndColor, int CapVertices);
