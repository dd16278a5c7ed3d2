namespace Quillbrook.Engine.Ui;

/// <summary>Lays the shown children out left to right.</summary>
public sealed class HorizontalLayoutGroup : AxisLayoutGroup
{
    private protected override int Axis => 0;
}
