using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Animation;

/// <summary>An object's local placement and, when it has a tint, its colour.</summary>
public readonly record struct AnimationPose(Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale, Color? Color);
