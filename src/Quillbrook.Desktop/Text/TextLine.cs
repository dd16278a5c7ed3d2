namespace Quillbrook.Desktop.Text;

/// <summary>
/// One laid-out line: a range of the text and where it sits in its box, measured from the box's
/// top-left corner (x right, y down), in the text's units.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float X, float Top, float Width);
