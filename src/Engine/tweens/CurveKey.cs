namespace Vorlane.Engine;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes, in value per unit of time.</summary>
/// <param name="Interpolation">How the curve leaves this key for the next.</param>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InTangent = 0,
    float OutTangent = 0,
    CurveInterpolation Interpolation = CurveInterpolation.Smooth);
