namespace Quillbrook.Engine.Ui;

/// <summary>Lays the shown children out top to bottom.</summary>
public sealed class VerticalLayoutGroup : AxisLayoutGroup
{
    private protected override int Axis => 1;
}
