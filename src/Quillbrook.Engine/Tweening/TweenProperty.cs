namespace Quillbrook.Engine.Tweening;

/// <summary>What a tween reads and writes on its target.</summary>
internal enum TweenProperty
{
    Position,
    LocalPosition,
    AnchoredPosition,
    Rotation,
    LocalRotation,
    Scale,
    Color,
    Fill,
    CustomFloat,
    CustomVector2,
    CustomVector3,
    CustomColor,
}
