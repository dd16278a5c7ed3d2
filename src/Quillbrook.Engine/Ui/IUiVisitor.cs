namespace Quillbrook.Engine.Ui;

/// <summary>Receives the live graphics of a canvas in drawing order (later ones on top).</summary>
internal interface IUiVisitor
{
    void Visit(Graphic graphic, in UiNodeState state);
}
