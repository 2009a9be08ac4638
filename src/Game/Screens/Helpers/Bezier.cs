namespace Novaquill.Game.Screens.Helpers;

/// <summary>A quadratic curve between fixed points.</summary>
internal readonly record struct Bezier(Vector2 StartPoint, Vector2 EndPoint, Vector2 TangentPoint);

/// <summary>A quadratic curve between objects. Their screen positions compare across canvases of any kind.</summary>
internal readonly record struct BezierCurveUI(SceneObject Start, SceneObject End, SceneObject StartTangent);
